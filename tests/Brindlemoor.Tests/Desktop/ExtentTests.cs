/*
 * Checks the flat outline that Extent gives for a box seen through a matrix and widened by a
 * margin. One test compares exact corners; the other rebuilds the widened corners itself and uses
 * the sign of Turn to check that the outline is convex and holds them all.
 */
using Brindlemoor.Desktop;

namespace Brindlemoor.Tests.Desktop;

public sealed class ExtentTests
{
    private static readonly Extent Box = new(new Vector3(0, 0, 0), new Vector3(2, 1, 5));

    [Fact]
    public void Seen_square_on_a_box_outlines_as_its_grown_rectangle()
    {
        var corners = Outline(Box, Matrix4x4.Identity, new Vector2(0.5f, 0.25f));

        // The box is 2 wide and 1 high, and its depth of 5 drops out. The margin moves each side
        // outwards, so x runs from -0.5 to 2.5 and y from -0.25 to 1.25, counterclockwise from the
        // lower left.
        Assert.Equal([new(-0.5f, -0.25f), new(2.5f, -0.25f), new(2.5f, 1.25f), new(-0.5f, 1.25f)], corners);
        Assert.Empty(Outline(Extent.Empty, Matrix4x4.Identity, Vector2.One));
    }

    // Pitch and yaw in degrees; from above at an angle, a box outlines as a hexagon that leaves out the corners of the
    // rectangle around it.
    [Theory]
    [InlineData(30, 45, 0.8f)]
    [InlineData(60, 20, 0.9f)]
    [InlineData(0, 90, 1)]
    [InlineData(90, 0, 1)]
    public void Seen_aslant_a_box_outlines_as_the_least_convex_shape_around_its_grown_corners(
        float pitch,
        float yaw,
        float mostShareOfRectangle
    )
    {
        // Vectors multiply from the left here, so the yaw is applied before the pitch.
        var view =
            Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(pitch));
        var margin = new Vector2(0.1f, 0.2f);

        var corners = Outline(Box, view, margin);

        Assert.InRange(corners.Length, 4, Extent.MostOutlineCorners);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            // The three bits of i choose the near or far end of each axis: 5 is (1, 0, 1), the
            // corner (2, 0, 5).
            var corner = Vector3.Transform(Box.Min + Box.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2), view);
            foreach (var side in (Vector2[])[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)])
            {
                var point = new Vector2(corner.X, corner.Y) + margin * side;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
                // A point inside lies to the left of every edge; the small allowance is for
                // rounding.
                for (var k = 0; k < corners.Length; k++)
                    Assert.True(
                        Turn(corners[k], corners[(k + 1) % corners.Length], point) >= -1e-4f,
                        $"{point} is outside."
                    );
            }
        }
        // A strict left turn at each corner also rules out repeated corners and corners in the
        // middle of a straight edge.
        for (var k = 0; k < corners.Length; k++)
            Assert.True(Turn(corners[k], corners[(k + 1) % corners.Length], corners[(k + 2) % corners.Length]) > 0);
        // Signed triangles from the origin add up to the area of the outline wherever the origin
        // lies.
        var area = 0f;
        for (var k = 0; k < corners.Length; k++)
            area += Turn(Vector2.Zero, corners[k], corners[(k + 1) % corners.Length]) / 2;
        Assert.InRange(area / ((max.X - min.X) * (max.Y - min.Y)), 0, mostShareOfRectangle + 1e-4f);
    }

    private static Vector2[] Outline(Extent box, Matrix4x4 matrix, Vector2 margin)
    {
        Span<Vector2> corners = stackalloc Vector2[Extent.MostOutlineCorners];
        return corners[..box.Outline(matrix, margin, corners)].ToArray();
    }

    /// <summary>
    /// Twice the signed area of the triangle, positive when c lies left of the way from a to b: (0,
    /// 0), (1, 0), (0, 1) gives 1.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
