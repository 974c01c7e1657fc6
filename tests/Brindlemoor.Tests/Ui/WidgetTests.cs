/*
 * Exercises the general widgets on a test canvas: buttons, keyboard focus, scrolling, a collapsing
 * column, a switcher and a shaker. The tests build their widgets under Root, send clicks and keys
 * through Host, and let time pass with Host.Run before reading scale, position, alpha or focus.
 * The durations given to Host.Run are thus part of what is checked, since they decide whether an
 * animation is caught midway or at rest. Several tests interrupt an animation on purpose to see
 * that the widget still ends in its proper state.
 */
using Brindlemoor.Data;
using Brindlemoor.Tests.Platform;
using Brindlemoor.Ui;

namespace Brindlemoor.Tests.Ui;

public sealed class WidgetTests : CanvasTest
{
    [Fact]
    public void A_ripple_button_always_returns_to_its_own_size_and_can_be_spent()
    {
        var clicks = 0;
        var button = Clickable(new RippleButton { invokeOnce = true, onClick = () => clicks++ });
        // A scale other than 1 tells a return to the button's own size from a reset to 1.
        button.Transform.LocalScale = new(2);

        Host.Click(Middle);
        Host.Click(Middle);
        Host.Run(0.2);
        Assert.Equal(1, clicks);
        Assert.Equal(2, button.Transform.LocalScale.X, 0.001);

        // A press without a release leaves the button grown by a fifth, 2 × 1.2 = 2.4.
        // Deactivating it must restore the size at once, since no time runs before the check.
        button.OnPress(default);
        Host.Run(0.2);
        Assert.Equal(2.4, button.Transform.LocalScale.X, 0.001);
        button.Owner.SetActive(false);
        Assert.Equal(2, button.Transform.LocalScale.X, 0.001);

        // Being enabled again makes a button with invokeOnce ready for another click.
        button.Owner.SetActive(true);
        Host.Click(Middle);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Tab_reaches_the_buttons_that_can_be_pressed_in_order_and_Enter_or_Space_presses_the_one_it_reached()
    {
        List<string> pressed = [];
        // The buttons stand in one column and y grows upwards, so the expected order runs from 600
        // down to -600.
        RippleButton Button(string name, float y)
        {
            var box = Solid(Root, 300, 120, y: y);
            box.Owner.Name = name;
            return box.Owner.Add(new RippleButton { onClick = () => pressed.Add(name) });
        }
        var buy = Button("Buy", 600);
        var spent = Button("Spent", 400);
        spent.invokeOnce = true;
        Button("Disabled", 200).Interactive = false;
        Button("Hidden", 0).Owner.SetActive(false);
        var collect = Button("Collect", -200);
        var covered = Button("Covered", -400);
        // Drawn after Covered and larger than it, this box takes its place under the pointer, so
        // Tab must pass it by.
        Solid(Root, 400, 200, y: -400);
        var close = Button("Close", -600);
        Host.Step();

        // Uses up the one press of Spent, which drops it from the Tab order. The click itself must
        // not leave the focus behind.
        Host.Click(spent.Box.ScreenCenter);
        Assert.Null(Selectable.Focused);
        // Three buttons can be reached, so the fourth Tab wraps round to Buy. Alternating the keys
        // covers both Enter and Space.
        for (var i = 0; i < 4; i++)
        {
            Host.Press(Key.Tab);
            Host.Press(i % 2 == 0 ? Key.Enter : Key.Space);
        }
        Assert.Equal(["Spent", "Buy", "Collect", "Close", "Buy"], pressed);

        // Whatever comes over the button takes the keyboard from it, and a disabled one gives it up.
        Solid(Root, 400, 200, y: 600);
        Host.Press(Key.Enter);
        Assert.Null(Selectable.Focused);
        // With Buy covered and Spent used up, Collect is the first button left. It is disabled
        // while it holds the focus, so Enter adds nothing and the count stays at five.
        Host.Press(Key.Tab);
        collect.Interactive = false;
        Host.Press(Key.Enter);
        Assert.Equal((null, 5), (Selectable.Focused, pressed.Count));
        Assert.False(covered.HasFocus);
    }

    [Fact]
    public void Tab_goes_in_reading_order_whatever_the_drawing_order_with_the_close_button_last_and_Shift_goes_back()
    {
        RippleButton Button(string name, float x, float y, float height = 100)
        {
            var box = Solid(Root, 200, height, x, y);
            box.Owner.Name = name;
            return box.Owner.Add(new RippleButton());
        }

        // Drawn out of order. Left and Right overlap from top to bottom, and so make one row although Right stands
        // higher; Tall overlaps both Upper and Lower, which share its row.
        Button("Bottom", 0, -400);
        // Close stands highest of all, so without this flag it would come first.
        Button("Close", 400, 700).LastInTabOrder = true;
        Button("Lower", 300, 100);
        Button("Right", 300, 520, 120);
        Button("Tall", -300, 200, 300);
        Button("Left", -300, 480, 120);
        Button("Upper", 300, 300);
        Host.Step();

        // Records null when nothing has the focus, so a lost focus shows as a gap in the list.
        List<string?> Walk(Key key, int count)
        {
            List<string?> reached = [];
            for (var i = 0; i < count; i++)
            {
                Host.Press(key);
                reached.Add(Selectable.Focused?.Owner.Name);
            }
            return reached;
        }

        // Seven buttons and eight presses: the last one wraps from Close to Left. Going back from
        // Left then wraps to Close again.
        Assert.Equal(["Left", "Right", "Tall", "Upper", "Lower", "Bottom", "Close", "Left"], Walk(Key.Tab, 8));
        Assert.Equal(["Close", "Bottom", "Lower"], Walk(Key.BackTab, 3));
        // A click beside the buttons clears the focus, after which going back starts from the end.
        Host.Click(new Vector2(5, 5));
        Assert.Equal(["Close"], Walk(Key.BackTab, 1));
    }

    [Fact]
    public void Tab_scrolls_a_list_to_bring_the_button_it_reaches_into_sight()
    {
        var viewport = Solid(Root, 400, 300);
        viewport.Owner.Add(new ClipMask());
        var content = Child(viewport, 400, 0).Place(Anchors.TopEdge, Vector2.Zero, new(0, 0));
        // With its pivot at the top, the content grows downwards as the layout fits its height to
        // the rows.
        content.Pivot = new(0.5f, 1);
        content.Owner.Add(new ColumnLayout { FitsContent = true });
        viewport.Owner.Add(new ScrollView { Content = content, Viewport = viewport });
        List<int> pressed = [];
        var rows = Enumerable
            .Range(1, 6)
            .Select(row => Solid(content, 400, 120).Owner.Add(new RippleButton { onClick = () => pressed.Add(row) }))
            .ToList();
        Host.Step();
        // Makes sure the test starts with something to scroll to: six rows of 120 do not fit into
        // 300, and the fifth cannot be hit yet.
        Assert.NotSame(rows[4].Owner, Pointer.TopAt(rows[4].Box.ScreenCenter)?.Owner);

        List<bool> inSight = [];
        // One press more than there are rows, so the list also has to scroll back up to the first.
        for (var i = 0; i < 7; i++)
        {
            Host.Press(Key.Tab);
            Host.Press(Key.Enter);
            var focused = Assert.IsType<RippleButton>(Selectable.Focused);
            // A clipped or covered button is not the topmost thing at its own centre, so this
            // comparison tells whether it can be seen there.
            inSight.Add(Pointer.TopAt(focused.Box.ScreenCenter)?.Owner == focused.Owner);
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 1], pressed);
        Assert.All(inSight, Assert.True);
    }

    /// <summary>
    /// Nine quick taps fire once and ten fire twice, so the count starts afresh after firing. At
    /// 0.3 seconds apart, five taps span 1.2 seconds and are too slow.
    /// </summary>
    [Theory]
    [InlineData(4, 0.1, 0)]
    [InlineData(5, 0.1, 1)]
    [InlineData(9, 0.05, 1)]
    [InlineData(10, 0.05, 2)]
    [InlineData(10, 0.3, 0)]
    public void A_tap_tap_button_wants_five_taps_within_a_second(int taps, double gap, int fired)
    {
        var count = 0;
        Clickable(new TapTapButton { onClick = () => count++ });
        for (var i = 0; i < taps; i++)
        {
            Host.Click(Middle);
            Host.Run(gap);
        }

        Assert.Equal(fired, count);
    }

    [Theory]
    [InlineData(true, 110)]
    [InlineData(false, -110)]
    public void A_column_closes_its_gaps_even_when_moves_interrupt_each_other(bool upDown, float shift)
    {
        var column = AnchoredRect.Create("Column");
        var items = Enumerable
            .Range(0, 4)
            .Select(i => AnchoredRect.Create("Item", column).Owner.Add(new VerticalLayoutItem { tweenId = $"{i}" }))
            .ToList();
        column.Owner.Add(new VerticalLayoutGroupCustom { spacing = 10, upDown = upDown });
        column.SetParent(Root);
        // A column that closes the other way keeps its opposite end fixed. Reversing the list
        // makes items[3] the one that moves in both cases.
        if (!upDown)
            items.Reverse();

        items[1].Hide();
        // Hiding an item that is already hidden must not shift the others a second time.
        items[1].Hide();
        Host.Run(0.3);
        items[2].Hide();
        Host.Run(0.3);
        items[1].Show();
        Host.Run(1);

        // In the end one item is hidden, so the item beyond it has moved by 110: its height of 100
        // and the gap of 10. Showing items[1] again has undone its share.
        Assert.Equal([0, 0, 0, shift], items.Select(item => item.Box.OffsetY));
        Assert.Equal([1, 1, 0, 1], items.Select(item => item.Transform.LocalScale.X));
    }

    [Theory]
    [InlineData(50, 0)]
    [InlineData(500, 1)]
    public void A_scroll_bar_shows_only_over_a_long_list_and_fades_again(float contentHeight, float peak)
    {
        var viewport = AnchoredRect.Create("List");
        var content = AnchoredRect.Create("Content", viewport);
        content.Height = contentHeight;
        var track = AnchoredRect.Create("Bar", viewport);
        var handle = AnchoredRect.Create("Handle", track).Owner.Add(new Image());
        var view = viewport.Owner.Add(new ScrollView { Content = content, Viewport = viewport });
        view.VerticalBar = track.Owner.Add(new ScrollBar { Handle = handle });
        var fader = viewport.Owner.Add(new ScrollbarFader { scrollRect = view });
        viewport.SetParent(Root);

        // Closing the list in the middle of a fade must not keep the handle away for good.
        fader.OnScrolled(default);
        Host.Run(0.7);
        viewport.Owner.SetActive(false);
        viewport.Owner.SetActive(true);

        fader.OnScrolled(default);
        // The first check falls at the height of the fade, the second after it is over. A list of
        // 50 needs no bar, so its handle stays invisible throughout.
        Host.Run(0.52);
        Assert.Equal(peak, handle.Alpha, 0.05);
        Host.Run(1.1);
        Assert.Equal(0, handle.Alpha);
    }

    [Fact]
    public void A_switcher_writes_the_values_of_the_state_it_is_given()
    {
        var label = new Label();
        Switcher.Binder Says(string text) =>
            new()
            {
                data = new() { text = text },
                target = new(label, nameof(Label.Text)),
            };

        var switcher = Place(
            new Switcher
            {
                bindOnEnable = true,
                onStates = [Says("on")],
                offStates = [Says("off")],
            }
        );
        // Nothing has called Switch yet: bindOnEnable alone writes the values, and the switcher
        // starts in its on state.
        Assert.Equal("on", label.Text);
        switcher.Switch(false);
        Assert.Equal("off", label.Text);
    }

    [Fact]
    public void A_shaker_wobbles_after_its_interval_and_straightens_when_stopped()
    {
        var shaker = Place(new ShakeObject());
        shaker.Shake(true);
        // Asking twice must not leave a second wobble running, because a single Shake(false) has
        // to end it.
        shaker.Shake(true);
        Host.Run(2.15);
        Assert.Equal(10, shaker.Transform.Angles.Z, 1.0);

        shaker.Shake(false);
        Host.Run(0.2);
        Assert.False(Tweens.IsRunning(shaker));
        Assert.Equal(0, shaker.Transform.Angles.Z, 0.01);
    }

    /// <summary>
    /// The image gives the pointer something to hit. The handler is returned in its own type, so a
    /// test can go on using it.
    /// </summary>
    private T Clickable<T>(T handler)
        where T : Component => AnchoredRect.Create("Button", Root).Owner.Add(new Image()).Owner.Add(handler);
}
