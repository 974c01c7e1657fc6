/*
 * Checks which element a pointer hits and what clicking, dragging and the wheel do to buttons and
 * lists. Tests feed the host input at window pixels, mostly around Middle, then read the click
 * count or the list's offset. Buttons from NewButton share one counter. They are 200 units wide,
 * so they reach 50 pixels from their middle.
 */
namespace Brindlemoor.Tests.Platform;

public class PointerTests : CanvasTest
{
    private int clicks;

    [Fact]
    public void No_quick_click_is_lost()
    {
        // The small graphic lies over the button's middle, so the clicks land on a child and must
        // find their way up to the button.
        Solid(NewButton(Root), 50, 50);
        // All ten events are queued before a frame runs, and ten frames then follow to work them
        // off.
        for (var i = 0; i < 5; i++)
        {
            Host.Engine.Input.PressPointer(Middle);
            Host.Engine.Input.ReleasePointer(Middle);
        }

        Host.Step(10);

        Assert.Equal(5, clicks);
    }

    [Fact]
    public void Releasing_elsewhere_is_no_click()
    {
        NewButton(Root);

        Host.Drag(Middle, Middle + new Vector2(200, 0));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void An_invisible_blocker_on_a_higher_canvas_takes_the_click_unless_its_group_lets_it_through()
    {
        var blocker = Solid(NewCanvas(10), 500, 500);
        // Clear paint shows nothing but still catches the pointer; the opacity group added later
        // is what lets it through.
        blocker.Owner.Require<Image>().Color = Color.Clear;
        NewButton(NewCanvas(5));
        Host.Click(Middle);
        Assert.Equal(0, clicks);

        blocker.Owner.Add(new OpacityGroup { CatchesPointer = false });
        Host.Click(Middle);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void What_is_masked_or_scaled_away_cannot_be_hit()
    {
        var window = Child(Root, 40, 40);
        window.Owner.Add<ClipMask>();
        var button = NewButton(window);
        Assert.True(Pointer.IsOverInterface(Middle));
        // The mask reaches 10 pixels from the middle, so a point 30 pixels out is on the button
        // yet cut away.
        Assert.False(Pointer.IsOverInterface(Middle + new Vector2(30, 0)));

        button.LocalScale = Vector3.Zero;

        Assert.False(Pointer.IsOverInterface(Middle));
    }

    [Fact]
    public void A_bubble_in_the_world_is_clicked_where_the_camera_shows_it()
    {
        var camera = Place(new Camera { OrthographicSize = 10 });
        camera.Transform.Angles = new Vector3(30, 135, 0);
        var bubble = NewButton(Scenes.Create("Ore").Transform);
        (bubble.Position, bubble.LocalScale) = (new Vector3(3, 2, 1), new Vector3(0.01f));
        bubble.Owner.Add(new Canvas { Space = CanvasSpace.World });
        // The screen's 480 pixels above its middle show 10 world units, 48 pixels each. The bubble
        // is 200 * 0.01 = 2 units wide and reaches 48 pixels, so 45 hits and 51 misses. The corner
        // at (45, 45) is hit only if the bubble faces the turned camera.
        var point = camera.WorldToScreen(bubble.Position).AsVector2();

        Host.Click(point + new Vector2(45, 45));
        Host.Click(point + new Vector2(51, 0));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_it_glides_to_its_end()
    {
        var list = NewList(contentHeight: 1500);

        Host.Drag(Middle, Middle + new Vector2(0, 200), frames: 6);
        var released = list.Content.OffsetY;
        Host.Run(3);

        // 200 pixels are 400 units of scrolling. The end lies at 1500 - 1000 = 500, so the list
        // must still be short of it on release and glide the rest.
        Assert.InRange(released, 400, 499);
        Assert.Equal((0, 500, 0), (clicks, list.Content.OffsetY, list.VerticalPosition));
    }

    [Fact]
    public void A_short_list_springs_back()
    {
        // Content shorter than the 1000 unit viewport has nowhere to scroll, so the pull has to be
        // undone in full.
        var list = NewList(contentHeight: 300);

        Host.Drag(Middle + new Vector2(0, 200), Middle);
        Assert.NotEqual(0, list.Content.OffsetY);
        Host.Run(1);

        Assert.Equal(0, list.Content.OffsetY, 0.01f);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer()
    {
        var list = NewList(contentHeight: 5000);
        Host.Engine.Input.MovePointer(Middle);

        Host.Engine.Input.TurnWheel(-2);
        Host.Run(2);

        // The end is 4000 units away, so the range measures the two notches and not the stop at
        // the end.
        Assert.InRange(list.Content.OffsetY, 300, 600);
    }

    private AnchoredRect NewButton(Transform parent) =>
        Solid(parent, 200, 200).Owner.Add(new Button { Clicked = () => clicks++ }).Box;

    /// <summary>
    /// The content is itself a button, so a drag mistaken for a click would show in the counter.
    /// Its pivot is on the top edge, which makes OffsetY 0 the top of the list and larger values
    /// further down.
    /// </summary>
    private ScrollView NewList(float contentHeight)
    {
        var viewport = Solid(Root, 800, 1000);
        var content = NewButton(viewport).Place(Anchors.TopEdge, Vector2.Zero, new(0, contentHeight));
        content.Pivot = new(0.5f, 1);
        return viewport.Owner.Add(new ScrollView { Content = content, Viewport = viewport });
    }
}
