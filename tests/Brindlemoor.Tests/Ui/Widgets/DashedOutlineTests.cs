/*
 * Checks the dashed outline by the vertices it draws: how many dots it gets and where the first
 * one lies as they rotate. The outline is a box of 200 by 100, so its circumference is 600.
 */
using Brindlemoor.Tests.Platform;
using Halvex;

namespace Brindlemoor.Tests.Ui.Widgets;

public sealed class DashedOutlineTests : CanvasTest
{
    private UIDashedOutline Outline(UIDashedOutline outline) => Child(Root, 200, 100).Owner.Add(outline);

    /// <summary>
    /// A dot is drawn as four vertices, whose average is its centre.
    /// </summary>
    private static Vector2 FirstDot(DrawList list)
    {
        var corners = list.Vertices[..4].ToArray();
        return corners.Aggregate(Vector2.Zero, (sum, corner) => sum + corner.Position) / 4;
    }

    /// <summary>
    /// Spacing is measured in dot lengths: 600 / (20 × 1.5) = 20 dots, and 600 / (10 × 2) = 30. A
    /// step of zero or a negative count gives none.
    /// </summary>
    [Theory]
    [InlineData(false, 20, 20, 0.5f, 20)]
    [InlineData(true, 20, 20, 0.5f, 20)]
    [InlineData(true, 20, 10, 1, 30)]
    [InlineData(true, 20, 0, 0.5f, 0)]
    [InlineData(true, 20, 20, -1, 0)]
    [InlineData(false, -3, 20, 0.5f, 0)]
    public void The_outline_gets_as_many_dots_as_it_is_given_or_has_room_for(
        bool useDotSpacing,
        int dotCount,
        float dotLength,
        float dotSpacing,
        int dots
    )
    {
        Outline(
            new UIDashedOutline
            {
                useDotSpacing = useDotSpacing,
                dotCount = dotCount,
                dotSize = new(10, dotLength),
                dotSpacing = dotSpacing,
            }
        );

        Assert.Equal(dots * 4, Draw().Vertices.Length);
    }

    /// <summary>
    /// 150 units of 600 are the same quarter turn as 0.25: 100 to the corner and 50 down, to the
    /// middle of the right side.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 150)]
    public void The_dots_start_at_the_top_and_crawl_clockwise(bool inCircumference, float speed)
    {
        var outline = Outline(new UIDashedOutline { rotationSpeed = speed, rotationInCircumference = inCircumference });
        var list = Draw();
        Assert.Equal(Middle + new Vector2(0, 25), FirstDot(list));

        Host.Run(1);
        Draw(list);
        Assert.Equal(0.25f, outline.rotationShift, 0.001);
        var dot = FirstDot(list);
        Assert.Equal(Middle.X + 50, dot.X, 0.5);
        Assert.Equal(Middle.Y, dot.Y, 0.5);
    }
}
