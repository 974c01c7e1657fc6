/*
 * Drives dropdown, text field, toggle and slider through simulated clicks, key presses and typing,
 * then checks their values, their events and the focus ring. Controls are built under the Root
 * canvas, and clicks are aimed at screen centres in pixels while sizes are in canvas units.
 * Keyboard input goes to the control that has the focus, so the order of clicks and Tab presses
 * decides which one answers the next key.
 */
namespace Brindlemoor.Tests.Platform;

public class ControlTests : CanvasTest
{
    [Fact]
    public void A_dropdown_opens_over_everything_and_takes_a_pick_by_click_or_by_keys()
    {
        var dropdown = NewDropdown(Root, 80, y: 200);
        Solid(Root, 1080, 1920).Owner.Name = "Cover";
        // Cover fills the canvas and was added later, so the dropdown must become the last sibling
        // to lie above it and receive clicks.
        dropdown.Box.SiblingIndex = Root.ChildCount - 1;
        List<int> picked = [];
        dropdown.Changed += picked.Add;
        dropdown.AddOptions(["Off", "Hard", "Soft"]);
        Host.Step();

        Host.Click(dropdown.Box.ScreenCenter);
        Assert.True(dropdown.IsOpen);
        Host.Click(OptionCentre(dropdown, "Soft"));

        // The dropdown keeps the keyboard after the click, so these presses step from option 2 to
        // 1 and then 0, and leave the list closed.
        Host.Press(Key.Up);
        Host.Press(Key.Enter);
        Host.Press(Key.Up);
        Host.Press(Key.Enter);

        Assert.Equal([2, 1, 0], picked);
        Assert.Equal(("Off", false), (dropdown.Caption.Text, dropdown.IsOpen));

        Host.Click(dropdown.Box.ScreenCenter);
        // A press away from the list closes it without raising Changed.
        Host.Click(new Vector2(10, 10));
        Assert.False(dropdown.IsOpen);
        Assert.Equal([2, 1, 0], picked);
    }

    [Fact]
    public void Typing_into_a_field_edits_it_and_Escape_puts_the_old_text_back_without_reaching_the_game()
    {
        var field = Field(Root);
        field.Text = "12";
        List<string> ended = [];
        field.EndEdit += ended.Add;
        var escapes = Place(new EscapeCounter());

        Host.Click(field.Box.ScreenCenter);
        // The text goes from "12" to "123x", loses the x to Backspace, and gains the minus at the
        // front after Home.
        Host.Engine.Input.Type("3x");
        Host.Press(Key.Backspace);
        Host.Press(Key.Home);
        Host.Engine.Input.Type("-");
        Host.Press(Key.Enter);
        Assert.Equal(["-123"], ended);

        Host.Click(field.Box.ScreenCenter);
        Host.Engine.Input.Type("9");
        Host.Press(Key.Escape);

        Assert.Equal(["-123"], ended);
        // Escape restores the text from before this edit and raises no EndEdit. The counter
        // staying at 0 shows that the field used up the key before components could see it.
        Assert.Equal(("-123", 0), (field.Text, escapes.Heard));
        Assert.False(field.IsEditing);
    }

    [Fact]
    public void A_toggle_and_a_slider_answer_the_pointer_and_the_keys_unless_they_are_not_interactive()
    {
        var toggle = Child(Root, 100, 100, y: 300).Owner.Add<Image>().Owner.Add(new Toggle());
        var slider = Child(Root, 400, 60, y: -300).Owner.Add<Image>().Owner.Add(new Slider());
        Host.Step();

        Host.Click(toggle.Box.ScreenCenter);
        // The click turned the toggle on and two presses of Space bring it back to on, so the
        // final true proves all three arrived.
        Host.Press(Key.Space);
        Host.Press(Key.Space);
        Host.Press(Key.Tab);
        Host.Press(Key.Right);
        var stepped = slider.Value;
        // 50 pixels are 100 units, a quarter of the 400 wide slider, so the value becomes 0.5 +
        // 0.25. The arrow key then adds a step of 0.05.
        Host.Click(slider.Box.ScreenCenter + new Vector2(50, 0));
        var clicked = slider.Value;
        Host.Press(Key.Right);

        Assert.Equal((true, 0.05f, 0.75f, 0.8f), (toggle.IsOn, stepped, clicked, slider.Value));

        toggle.Interactive = false;
        Host.Click(toggle.Box.ScreenCenter);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void The_focus_ring_goes_where_the_keyboard_goes_and_leaves_with_it()
    {
        var field = Field(Root);
        // The toggle sits below the slider but is created before it, so the Tab order checked here
        // follows creation, not height on screen.
        var toggle = Child(Root, 100, 100, y: -300).Owner.Add<Image>().Owner.Add(new Toggle());
        var slider = Child(Root, 400, 60, y: 300).Owner.Add<Image>().Owner.Add(new Slider());
        Host.Step();
        var controls = new[] { field.Box, toggle.Box, slider.Box };
        Assert.Null(RingCentre(controls));

        Host.Click(field.Box.ScreenCenter);
        Assert.Equal(field.Box.ScreenCenter, RingCentre(controls));
        Host.Press(Key.Tab);
        Assert.Equal(toggle.Box.ScreenCenter, RingCentre(controls));
        Host.Press(Key.Tab);
        Assert.Equal(slider.Box.ScreenCenter, RingCentre(controls));

        // A control that can no longer be used gives up the keyboard, and a press on nothing takes it from any.
        slider.Interactive = false;
        Assert.Null(RingCentre(controls));
        Host.Click(toggle.Box.ScreenCenter);
        Host.Click(new Vector2(10, 10));
        Assert.Null(RingCentre(controls));
    }

    [Fact]
    public void A_sliders_knob_stays_whole_inside_its_track_and_follows_the_pointer()
    {
        var track = Solid(Root, 400, 60);
        var knob = Child(track, 60, 60);
        var slider = track.Owner.Add(new Slider { Handle = knob });
        Host.Step();

        slider.Value = 1;
        // The knob's middle can travel 400 - 60 = 340 units, hence 170 to either side.
        Assert.Equal(170, knob.OffsetX);
        // The offset of -85 units is turned into pixels for the click. It lies 85 along the 340 of
        // travel, which is 0.25.
        Host.Click(track.ScreenCenter + new Vector2(-85, 0) * Canvas.ScreenScale);
        Assert.Equal((0.25f, -85f), (slider.Value, knob.OffsetX));
    }

    /// <summary>
    /// Rows are found by name, as an opened list names them after their options. Single throws if a
    /// name is absent or repeated.
    /// </summary>
    private static Vector2 OptionCentre(Dropdown dropdown, string option) =>
        dropdown.List.Children.Single(row => row.Owner.Name == option).Owner.Box.ScreenCenter;

    private static InputField Field(AnchoredRect parent)
    {
        var box = Solid(parent, 300, 80);
        return box.Owner.Add(new InputField { TextLabel = Child(box, 300, 80).Owner.Add(new Label()) });
    }

    // The middle of what is drawn outside the controls' boxes, which is only the ring, or none when nothing is.
    private static Vector2? RingCentre(AnchoredRect[] controls)
    {
        // Pass in the box of each control that is drawn, or the vertices of one left out would be
        // taken for the ring.
        var outside = Draw()
            .Vertices.ToArray()
            .Select(vertex => vertex.Position)
            .Where(point => !controls.Any(box => ScreenRect(box).Contains(point)))
            .ToList();
        if (outside.Count == 0)
            return null;
        // The middle of the bounding box, rounded so that float noise does not break exact
        // comparison.
        var centre = (outside.Aggregate(Vector2.Min) + outside.Aggregate(Vector2.Max)) / 2;
        return new Vector2(MathF.Round(centre.X, 2), MathF.Round(centre.Y, 2));
    }

    private static Rect ScreenRect(AnchoredRect box)
    {
        // One extra pixel, half on either side, keeps vertices on a control's own edge from
        // counting as outside.
        var size = box.Rect.Size * Canvas.ScreenScale + new Vector2(1);
        return new Rect(box.ScreenCenter - size / 2, size);
    }

    private sealed class EscapeCounter : Component
    {
        public int Heard { get; private set; }

        /// <summary>
        /// Counts the updates in which Escape is still reported as pressed to ordinary components.
        /// </summary>
        protected override void OnUpdate() => Heard += Input.WasPressed(Key.Escape) ? 1 : 0;
    }
}
