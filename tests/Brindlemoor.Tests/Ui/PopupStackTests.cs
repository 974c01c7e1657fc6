/*
 * Checks how popups are stacked, paused, dismissed, cloned and refused by a controller and its
 * container. The constructor builds a layer with two inactive popups and ties a camera blur to the
 * controller's events. First writes down each hook it receives, so a test can compare the whole
 * order of calls in one string. Second inherits this, and serves as another class because the
 * controller looks popups up by class. Open lets the animation finish, and tests that need a popup
 * in mid-movement step the host themselves.
 */
using Brindlemoor.Ui;

namespace Brindlemoor.Tests.Ui;

public sealed class PopupStackTests : EngineTest
{
    private readonly First first = new();
    private readonly Second second = new();
    private readonly Controller controller;
    private readonly CameraBlur blur;

    public PopupStackTests()
    {
        var layer = AnchoredRect.Create("Popups").Owner;
        layer.Add(new Canvas());
        layer.Add(new Image { Enabled = false });
        layer.Add(new OpacityGroup());
        layer.Add(new PopupContainer());
        foreach (var popup in (Popup[])[first, second])
        {
            // The popups lie under the layer as ready objects and are shown themselves, unlike the
            // template further down, which stands outside its layer and is copied.
            AnchoredRect.Create(popup.GetType().Name, layer.Transform).Owner.Add(popup).Owner.SetActive(false);
            popup.dismissByBackey = true;
        }

        controller = layer.Add(new Controller { popups = [first, second], dismissPopupByBackey = true });
        layer.Add(new PopupControllerManager { popupControllers = [controller] });
        // Added only when complete, so the controller starts with its container and popups already
        // in place.
        Scenes.Add(layer);

        blur = Place(new Camera()).Owner.Add(new CameraBlur());
        // The blur learns of popups only through these two events. Without them it would never
        // follow the stack.
        controller.events.onBeginShow += blur.OnPopupBeginShow;
        controller.events.onBeginDismiss += blur.OnPopupBeginDismiss;
    }

    private PopupContainer Stack => controller.Container;

    /// <summary>
    /// Dismissing wins over pausing, but only if the popup beneath allows it. One that does not is
    /// treated as if dismissal had not been asked for, so the last two rows end like the first two.
    /// A popup that was never paused gets resumed-active instead of resumed.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, "begin shown paused resumed")]
    [InlineData(false, false, true, "begin shown resumed-active")]
    [InlineData(true, true, true, "begin shown begin-dismiss dismissed")]
    [InlineData(true, true, false, "begin shown paused resumed")]
    [InlineData(true, false, false, "begin shown resumed-active")]
    public void The_opener_decides_what_becomes_of_the_popup_beneath(
        bool dismiss,
        bool pause,
        bool dismissable,
        string steps
    )
    {
        // Game time stands still here, so showing and dismissing must run without it.
        Time.Scale = 0;
        first.dismissable = dismissable;
        Open<First>();
        Open<Second>(dismiss, pause);
        var replaced = dismiss && dismissable;
        // With neither dismissal nor pause, the popup beneath stays active under the new one.
        Assert.Equal(!replaced && !pause, first.Owner.IsActive);

        Stack.Pop();
        Host.Run(0.5);

        Assert.Equal(steps, first.Steps);
        Assert.Equal(!replaced, first.Owner.IsActive);
        Assert.Equal(!replaced, blur.Enabled);
        Assert.False(Stack.RayCastBlocker.Enabled);
    }

    [Fact]
    public void A_closing_popup_ignores_the_back_key_and_further_dismissals()
    {
        Open<First>();
        Host.Press(Key.Escape);
        // The second key arrives while the popup is closing. It is swallowed: no second
        // begin-dismiss is noted, and it does not count as a key pressed without a popup.
        Host.Press(Key.Escape);
        first.Dismiss(animated: false);
        Host.Run(0.5);

        Assert.Equal("begin shown begin-dismiss dismissed", first.Steps);
        Assert.Equal(0, controller.IdleBackKeys);
        // With the popup gone, the same key now reaches OnNoPopupToDismiss.
        Host.Press(Key.Escape);
        Assert.Equal(1, controller.IdleBackKeys);
    }

    [Fact]
    public void A_popup_opened_over_a_closing_one_stands_alone_in_full_view()
    {
        Open<First>();
        first.Dismiss();
        // Three steps start the closing but do not finish it, so the next popup opens in the
        // middle of it.
        Host.Step(3);
        Open<Second>();

        Assert.Equal([second], Stack.Popups);
        Assert.EndsWith("dismissed", first.Steps);
        // The container must be fully opaque again and the blur at full width, with nothing left
        // over from the interrupted closing.
        Assert.Equal(1, Stack.Owner.Require<OpacityGroup>().Opacity);
        Assert.Equal((true, blur.blurWidth), (blur.Enabled, blur.Width));
    }

    [Fact]
    public void A_paused_popup_can_leave_from_under_another()
    {
        Open<First>();
        Open<Second>();
        first.Dismiss();
        Host.Run(0.5);

        Assert.Equal([second], Stack.Popups);
        // Second was on top all the time, so it hears nothing when the paused one beneath it
        // leaves.
        Assert.Equal("begin shown", second.Steps);
        Assert.True(blur.Enabled);
    }

    [Fact]
    public void A_class_that_is_on_the_stack_opens_as_a_clone_that_ends_destroyed()
    {
        Open<First>();
        // The registered popup is already in use, so the controller makes a copy. Only the copy is
        // destroyed on closing, and the registered one stays on the stack.
        Open<First>();
        var clone = Assert.IsType<First>(Stack.Current);
        Assert.Equal("First(Instance)", clone.Owner.Name);

        Stack.Pop();
        Host.Run(0.5);

        Assert.False(clone.Exists());
        Assert.Equal([first], Stack.Popups);
    }

    [Fact]
    public void A_refused_show_changes_nothing()
    {
        first.isTopFrame = true;
        Open<First>();
        // Counted after the first popup is up, so that a copy left behind by a refused attempt
        // would be noticed.
        var children = Stack.Transform.ChildCount;

        Open<First>();
        Open<Second>(dismissCurrent: true);
        // Offers the very instance that is on the stack, where the calls around it ask by class.
        controller.Show(first, true, null, true, true);
        // Both registered popups derive from Popup, yet asking for Popup itself finds none: the
        // lookup wants the exact class.
        Open<Popup>();

        ExpectError("Cannot push on top popup");
        ExpectError("Frame already shown");
        ExpectError("No popup of type");
        Assert.Equal([first], Stack.Popups);
        Assert.Equal("begin shown", first.Steps);
        Assert.Equal(children, Stack.Transform.ChildCount);
    }

    [Theory]
    [InlineData(true, "instantiate begin shown")]
    [InlineData(false, "begin shown")]
    public void A_template_is_instantiated_once(bool early, string steps)
    {
        var layer = AnchoredRect.Create("Templates").Owner;
        layer.Add(new Image());
        layer.Add(new PopupContainer());
        // Has no parent in the layer, so the controller must make its own instance, as the name
        // checked below shows.
        var template = AnchoredRect.Create("Template").Owner.Add(new First());
        var other = layer.Add(new Controller { popups = [template], earlyPopupInstantiation = early });
        Scenes.Add(layer);

        // With early instantiation the instance is there before this call and has noted
        // instantiate. Otherwise it is made here, and its steps start with begin.
        other.Show<First>(animated: false);
        Host.Step(2);
        var shown = Assert.IsType<First>(other.Container.Current);
        Assert.Equal(("Template(Prefab Instance)", steps), (shown.Owner.Name, shown.Steps));

        other.Container.DismissAllPopups();
        other.Show<First>();
        // Dismissal keeps the instance made from a template, and the next show uses it again.
        Assert.Same(shown, other.Container.Current);
    }

    /// <summary>
    /// Shows a popup by class with animation and without data, then runs 0.5 so that the opening is
    /// over when the call returns.
    /// </summary>
    private void Open<T>(bool dismissCurrent = false, bool pauseCurrent = true)
        where T : Popup
    {
        controller.Show<T>(true, null, dismissCurrent, pauseCurrent);
        Host.Run(0.5);
    }

    private sealed class Controller : AbstractPopupController
    {
        public int IdleBackKeys { get; private set; }

        public override void OnNoPopupToDismiss() => IdleBackKeys++;
    }

    private sealed class Second : First;

    private class First : Popup
    {
        /// <summary>
        /// Grows over the whole life of the popup and is not reset, so a popup shown twice lists
        /// both rounds.
        /// </summary>
        public string Steps { get; private set; } = "";

        protected internal override void OnInstantiate() => Note("instantiate");

        protected internal override void OnBeginShow(object? data, bool animated) => Note("begin");

        protected internal override void OnShown() => Note("shown");

        protected internal override void OnPaused() => Note("paused");

        protected internal override void OnResumed() => Note("resumed");

        protected internal override void OnResumedActive() => Note("resumed-active");

        protected internal override void OnBeginDismiss(bool animated, float duration) => Note("begin-dismiss");

        protected internal override void OnDismissed() => Note("dismissed");

        /// <summary>
        /// Trim removes the space in front of the very first step, when Steps is still empty.
        /// </summary>
        private void Note(string step) => Steps = $"{Steps} {step}".Trim();
    }
}
