/*
 * Checks the geometry helpers, partly on random input and partly on worked figures. The random
 * tests compare a result with a slower or independent way to reach it: a search along a segment, a
 * zero distance, or the signed distance to an outline. The fixed ones pin down cases where a
 * convention decides, such as borders, ties and turning directions.
 */
using CsCheck;
using Halvex;

namespace Brindlemoor.Tests.Foundation;

public sealed class GeometryTests
{
    // A coarse grid makes collinear, level and repeated points common.
    private static readonly Gen<Vector2> gridPoint = Gen.Select(Gen.Int[-4, 4], Gen.Int[-4, 4], (x, y) =>
        new Vector2(x, y)
    );

    [Fact]
    public void The_distance_between_segments_matches_a_search_along_them() =>
        Gen.Select(gridPoint, gridPoint, gridPoint, gridPoint)
            .Sample(
                (a, b, c, d) =>
                {
                    // The search tries 501 points on the first segment. On this grid a segment is
                    // at most about 11.3 long, so points are at most 0.023 apart and the minimum
                    // found is at most half of that too large, within the tolerance of 0.02.
                    var searched = Enumerable
                        .Range(0, 501)
                        .Min(i => Math2DUtils.PointToSegmentSquared(Vector2.Lerp(a, b, i / 500f), c, d));
                    Assert.Equal(
                        MathF.Sqrt(searched),
                        MathF.Sqrt(Math2DUtils.SegmentToSegmentSquared(a, b, c, d)),
                        0.02f
                    );
                },
                iter: 2000
            );

    [Fact]
    public void A_point_is_on_a_segment_exactly_when_it_is_no_distance_from_it() =>
        Gen.Select(gridPoint, gridPoint, gridPoint)
            .Sample(
                (p, a, b) =>
                    Math2DUtils.IsPointOnSegment(p, a, b) == Math2DUtils.PointToSegmentSquared(p, a, b) < 1e-8f,
                iter: 5000
            );

    [Fact]
    public void Edges_and_corners_are_inside_a_triangle_in_both_windings()
    {
        Vector3[] t = [new(0, 0, 0), new(2, 0, 0), new(0, 0, 2)];
        // The second point lies on the slanted edge, where x + z = 2, and its height of 9 shows
        // that Y is ignored.
        foreach (
            var (point, inside) in new (Vector3, bool)[] { (t[1], true), (new(1, 9, 1), true), (new(3, 0, 0), false) }
        )
        {
            Assert.Equal(inside, Math3DUtils.IsInTriangle(point, t[0], t[1], t[2]));
            Assert.Equal(inside, Math3DUtils.IsInTriangle(point, t[2], t[1], t[0]));
        }
    }

    [Fact]
    public void A_loop_is_cut_out_of_a_polygon() =>
        Assert.Equal(
            [new(3, 0), new(3, 3), new(1, 3), new(1, 0)],
            Math2DUtils.RemovePolygonIntersections([new(0, 0), new(3, 0), new(3, 3), new(1, 3), new(1, -1)])
        );

    [Fact]
    public void Every_fraction_of_a_rounded_rectangle_lies_on_its_outline() =>
        Gen.Select(Gen.Int[1, 200], Gen.Int[1, 200], Gen.Int[0, 60], Gen.Float[-2, 2])
            .Sample(
                (width, height, radius, fraction) =>
                {
                    // The radius asked for may be more than half a side, so the check uses the
                    // corner and straight lengths the outline settled on. The ends of the segments
                    // are tried as well as fractions outside 0 to 1.
                    var outline = new RoundedRect(Vector2.Zero, new(width, height), radius);
                    var core = new Vector2(outline.straightWidth, outline.straightHeight) / 2;
                    foreach (var f in outline.segments.Select(segment => segment.r1).Append(fraction))
                    {
                        // Folding the point into one quarter and taking off the straight half
                        // lengths leaves its distance from the inner core, which on the outline
                        // equals the corner radius.
                        var beyond = Vector2.Abs(outline.GetPoint(f).point) - core;
                        var distance =
                            Vector2.Max(beyond, default).Length() + MathF.Min(0, MathF.Max(beyond.X, beyond.Y));
                        Assert.Equal(outline.roundCorner, distance, 0.01f);
                    }
                },
                iter: 1000
            );

    [Fact]
    public void Cells_and_gaps_share_a_rectangle_by_weight()
    {
        // The weights 1, 1 and 2 share a width of 200 as a cell of 50, a gap of 50 and a cell of
        // 100.
        Assert.Equal(
            [new(0, 0, 50, 100), new(100, 0, 100, 100)],
            new RectSplitter(true, 1, 1, 2).Split(new Rect(0, 0, 200, 100))
        );
        Assert.Throws<DivideByZeroException>(() => new RectSplitter(2, 0, 0).Split(Rect.Unit));
    }

    [Fact]
    public void Sides_turn_as_their_callers_expect() =>
        Assert.Equal(
            (Side.Left, Side8.TopRight, Side3D.Right, Side3D.None, Side8.TopRight, new Vector2Int(0, -1)),
            (
                Side.Top.CW(),
                Side8.Top.CW(),
                Side3D.Front.XZCW(),
                Side3DUtils.FromDir(new(1, 1, 0)),
                Side8Utils.FromDir(new(2, 1)),
                Side.Bottom.Dir()
            )
        );
}
