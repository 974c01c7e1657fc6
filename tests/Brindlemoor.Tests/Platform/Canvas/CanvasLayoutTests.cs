/*
 * Checks where rectangles end up under anchors, columns, rows and grids, and how labels wrap and
 * shrink. Tests build children under the Root canvas of the base class, then step the host so that
 * layouts run before positions are read. Offsets are in canvas units, two to a window pixel, and
 * vertical offsets fall below zero going down from a top anchor.
 */
namespace Brindlemoor.Tests.Platform;

public class CanvasLayoutTests : CanvasTest
{
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(720, 960, 1440, 1920)]
    [InlineData(540, 1200, 1080, 2400)]
    public void Anchored_rectangles_and_the_camera_follow_a_resize(int width, int height, float across, float down)
    {
        var camera = Place(new Camera { IsOverlay = true });
        Root.Owner.Require<Canvas>().Camera = camera;
        var corner = AnchoredRect.Create("Corner", Root).Place(Anchors.TopRight, new(-100, -60), new(80, 80));
        var inset = AnchoredRect.Create("Inset", Root).Stretch(new Insets(10, 20, 30, 40));
        // The window starts at 540 by 960, so without this detour the first case would not be a
        // change of size.
        Host.Engine.Resize(new(100, 100));

        Host.Engine.Resize(new(width, height));

        // The insets take 40 off the width and 60 off the height. The corner offset of (-100, -60)
        // units is 50 and 30 pixels.
        Assert.Equal(new Vector2(across - 40, down - 60), inset.Size);
        Assert.Equal(new Vector2(width - 50, height - 30), corner.ScreenCenter);
        Assert.True(Vector2.Distance(corner.ScreenCenter, camera.WorldToScreen(corner.Position).AsVector2()) < 0.01f);
    }

    [Fact]
    public void Moving_a_rectangle_in_the_world_changes_its_offset()
    {
        var box = AnchoredRect.Create("Coin", Root).Place(Anchors.BottomLeft, Vector2.Zero, new(10, 10));

        box.Position = Vector3.Zero;

        // The world origin is the middle of the 1080 by 1920 canvas, so it lies half of each away
        // from the bottom left anchor.
        Assert.Equal(new Vector2(540, 960), box.Offset);
    }

    [Fact]
    public void A_column_closes_up_when_a_child_is_hidden_or_reordered()
    {
        var column = Child(Root, 300, 0);
        column.Owner.Add(
            new ColumnLayout
            {
                Spacing = 10,
                Padding = new(5),
                FitsContent = true,
            }
        );
        var (a, b, c) = (Child(column, 100, 100), Child(column, 100, 60), Child(column, 100, 40));
        Host.Step();
        // Height is 100 + 60 + 40, two gaps of 10 and padding of 5 at both ends. The middle of c
        // is 5 + 100 + 10 + 60 + 10 + 20 = 205 down.
        Assert.Equal((230, -205), (column.Height, c.OffsetY));

        b.Owner.SetActive(false);
        c.SiblingIndex = 0;
        Host.Step();

        // Hidden b takes its gap with it. With c first, its middle is 5 + 20 down and that of a is
        // 5 + 40 + 10 + 50.
        Assert.Equal((160, -25, -105), (column.Height, c.OffsetY, a.OffsetY));
    }

    [Fact]
    public void A_row_keeps_an_icon_and_its_text_centred_and_inside()
    {
        var row = Child(Root, 300, 60);
        row.Owner.Add(new RowLayout { Gravity = 0.5f });
        var icon = Child(row, 50, 50);
        var label = Child(row, 0, 60)
            .Owner.Add(
                new Label
                {
                    Text = "12",
                    HugsText = true,
                    ShrinkToFit = true,
                }
            );
        Host.Step();
        // Icon and text are centred as one block, whose left edge is half the joint width left of
        // the middle; the icon's own middle is 25 further in.
        Assert.Equal(25 - (50 + label.NaturalWidth) / 2, icon.LocalPosition.X, 2);

        label.Text = "12,345,678,901,234";
        Host.Step();

        // The text may take only what the icon leaves, 300 - 50, and shrinks to fit it.
        Assert.Equal(250, label.Box.Width, 2);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void A_grid_fills_row_by_row()
    {
        var grid = Child(Root, 320, 0);
        grid.Owner.Add(
            new GridLayout
            {
                CellSize = new(100, 50),
                Spacing = new(10),
                FitsContent = true,
            }
        );
        var cells = Enumerable.Range(0, 4).Select(_ => Child(grid, 1, 1)).ToList();

        Host.Step();

        // Three cells and two gaps fill 320 exactly, so the fourth starts a second row, its middle
        // 50 + 10 + 25 down.
        Assert.Equal(
            (110, new Vector2(270, -25), new Vector2(50, -85)),
            (grid.Height, cells[2].Offset, cells[3].Offset)
        );
    }

    [Theory]
    [InlineData(2, 0, 3)]
    [InlineData(0, 2, 2)]
    [InlineData(0, 5, 5)]
    public void A_grid_with_a_fixed_count_of_columns_or_rows_keeps_to_it(int columns, int rows, int tall)
    {
        var grid = Child(Root, 320, 0);
        var layout = grid.Owner.Add(
            new GridLayout
            {
                CellSize = new(100, 50),
                Spacing = new(10),
                FitsContent = true,
            }
        );
        _ = Enumerable.Range(0, 5).Select(_ => Child(grid, 1, 1)).ToList();

        (layout.FixedColumns, layout.FixedRows) = (columns, rows);
        Host.Step();

        // Each row adds 50 and a gap of 10, less the one gap after the last: three rows give 170.
        Assert.Equal(tall * 60 - 10, grid.Height);
    }

    /// <summary>
    /// A blank line counts as a line, and a valid colour tag takes no width. A malformed tag stays
    /// as visible text, and a word too wide for the box is split and reported as overflowing.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1000, 1, false)]
    [InlineData("one two three", 150, 2, false)]
    [InlineData("one\n\ntwo", 1000, 3, false)]
    [InlineData("<color=#ff0000>one</color>", 80, 1, false)]
    [InlineData("<color=oops>one", 200, 2, true)]
    [InlineData("Unbreakable", 150, 2, true)]
    public void Text_wraps_between_words(string text, float width, int lines, bool overflows)
    {
        var label = Child(Root, width, 500).Owner.Add(new Label { Text = text, Wrap = true });

        // The line count is recovered from the natural height, rounded to absorb float error.
        Assert.Equal(
            (lines, overflows),
            ((int)MathF.Round(label.NaturalHeight / (40 * Font.LineHeight)), label.Overflows)
        );
    }
}
