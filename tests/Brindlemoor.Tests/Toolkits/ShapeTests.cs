/*
 * Checks the geometry helpers, from hulls and mesh lookups to sight lines, paths, throws and grid
 * walks, mostly against a slower or simpler way of getting the same answer. The random tests draw
 * their points from the two generators below and compare with a scan of every point; the others
 * use small cases that can be worked out by hand. Tests that need colliders or rays place
 * components in the engine booted by EngineTest.
 */
using Brindlemoor.Toolkits;
using CsCheck;
using Halvex;

namespace Brindlemoor.Tests.Toolkits;

public sealed class ShapeTests : EngineTest
{
    /// <summary>
    /// The grid has only 25 places, so repeated points and points on one line turn up often.
    /// </summary>
    private static readonly Gen<Vector3> groundPoint = Gen.Select(Gen.Int[0, 4], Gen.Int[0, 4], (x, z) =>
        new Vector3(x, 0, z)
    );
    private static readonly Gen<Vector3> spacePoint = Gen.Int[-50, 50]
        .Array[3]
        .Select(v => new Vector3(v[0], v[1], v[2]) / 10);

    /// <summary>
    /// A null hull fails the test too, even when all the points coincide. No corner may be
    /// repeated, and an orientation of 1 means outside, so points lying on an edge are allowed.
    /// </summary>
    [Fact]
    public void The_hull_of_any_points_has_none_outside_it() =>
        groundPoint
            .Array[3, 12]
            .Sample(
                points =>
                    ConvexHull.Compute(points) is { } hull
                    && hull.Distinct().Count() == hull.Count
                    && hull.Index()
                        .All(edge =>
                            points.All(p => ConvexHull.Orientation(edge.Item, hull.GetRepeat(edge.Index + 1), p) != 1)
                        ),
                iter: 3000
            );

    /// <summary>
    /// In the second case 2 to 0 and 1 to 3 share the stretch from 1 to 2, though they run opposite
    /// ways. In the last, 0 to 1 and 3 to 2 leave a gap.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 3, 1, true)]
    [InlineData(2, 0, 1, 3, true)]
    [InlineData(1, 2, 3, 0, true)]
    [InlineData(0, 1, 3, 2, false)]
    public void Segments_on_one_line_overlap_whichever_way_they_run(int a, int b, int c, int d, bool overlap) =>
        Assert.Equal(
            overlap,
            Polygon.LineSegementsIntersect(new(a, 0, 0), new(b, 0, 0), new(c, 0, 0), new(d, 0, 0), out _, true)
        );

    [Fact]
    public void The_mesh_index_agrees_with_a_scan_of_everything() =>
        Gen.Select(spacePoint.Array[12], spacePoint)
            .Sample(
                (corners, from) =>
                {
                    var detail = new MeshDetail(
                        new Mesh { Positions = [.. corners], Triangles = [.. Enumerable.Range(0, 12)] }
                    );
                    // Coordinates are whole tenths, so squared distances are multiples of 0.01.
                    // The limit of 16.005 falls between two of them, and rounding cannot move a
                    // point across it.
                    Assert.Equal(
                        Enumerable.Range(0, 12).Where(i => Vector3.DistanceSquared(corners[i], from) <= 16.005f),
                        detail.GetNearbyIndexesSpatial(from, 16.005f).Order()
                    );

                    MeshDetail.ProjectPointOnTriangle(
                        from,
                        corners[0],
                        corners[1],
                        corners[2],
                        out _,
                        out _,
                        out _,
                        out var distanceSqr
                    );
                    // Samples the triangle on a 61 by 61 grid: i % 61 runs along the far edge and
                    // the whole-number i / 61 runs out from the first corner.
                    var scanned = Enumerable
                        .Range(0, 61 * 61)
                        .Select(i =>
                            Vector3.Lerp(corners[0], Vector3.Lerp(corners[1], corners[2], i % 61 / 60f), i / 61 / 60f)
                        )
                        .Min(point => Vector3.Distance(point, from));
                    // A sample can miss the nearest point but never beat it, so the true distance
                    // may be clearly below the scanned one and above it only by rounding.
                    Assert.InRange(MathF.Sqrt(distanceSqr), scanned - 0.25f, scanned + 0.01f);
                }
            );

    [Fact]
    public void Grid_ground_stands_at_each_columns_height_and_its_faces_look_outwards()
    {
        var hub = Place(new GMGHub());
        hub.Setup();
        var data = hub.builder!.data;
        data.gridSize = new(6, 3, 4);
        for (var i = 0; i < 14; i++)
            data.SetHeight(Rng.Range(0, 6), Rng.Range(0, 4), Rng.Range(0, 4));
        var mesh = hub.builder.Build()!;

        for (var slot = 0; slot < 24; slot++)
        {
            // Slot 9 is column 3 of row 1, so its ray falls at x 0.4, z -0.5. The rays start at
            // height 9, above the three-high grid.
            Assert.True(Casts.Ray(new Ray(new(slot % 6 - 2.6f, 9, slot / 6 - 1.5f), -Vector3.UnitY), out var hit));
            Assert.Equal(data.GetHeight(slot % 6, slot / 6), hit.Point.Y, 1e-4f);
        }
        foreach (var face in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]);
            // Zero is accepted, so a face without area does not fail.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[face[0]]) >= 0);
        }
    }

    [Fact]
    public void A_target_behind_a_wall_is_not_seen()
    {
        // The wall covers x from -4.1 to -0.1, so it hides the left half of the wide target behind
        // it and leaves the right half in view.
        var wall = Place(new BoxVolume { Center = new(-2.1f, 0, 3), Size = new(4, 2, 0.2f) });
        Place(new BoxVolume { Center = new(0, 0, 6), Size = new(20, 2, 1) }).Owner.Layer = 1;
        var caster = Place(new LOSCaster { obstructionMask = 1 << wall.Owner.Layer, targetMask = 2 });
        caster.CastAndBake(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY);

        Assert.Equal(
            [false, false, false, true, true, true],
            caster.lastCastData!.lines.Select(line => line.isHitTarget)
        );
        // Six lines from one point span five triangles.
        Assert.Equal(5, caster.mesh!.TriangleCount);
    }

    [Fact]
    public void A_traveller_crosses_from_path_to_path_and_steps_over_repeated_points()
    {
        var route = new ProcessedPathGroup(
            new PathGroup
            {
                paths =
                [
                    new() { points = [new(0, 0, 0), new(2, 0, 0), new(2, 0, 0)] },
                    new() { points = [new(2, 0, 3)] },
                ],
            }
        );
        // The first path is 2 long, its repeated point adding nothing, and the gap to the next
        // path counts as 3. Distance 3 is thus 1 into the gap, and 99 is beyond the end at 5.
        Assert.Equal(new Vector3(2, 0, 1), route.Interpolate(3)!.position);
        Assert.Equal(new Vector3(2, 0, 3), route.Interpolate(99)!.smoothPosition);
        Assert.Null(route.Interpolate(99, clamped: false));
    }

    [Fact]
    public void An_arcs_length_is_that_of_the_throw()
    {
        var (from, to) = (Vector3.Zero, new Vector3(6, 2, 0));
        var velocity = TrajectoryCalculator.CalculateStartVelocity(from, to, 1, -10, out var time);
        // Adds up speed times time over 1000 short steps, taking the speed at the middle of each.
        var flown = Enumerable
            .Range(0, 1000)
            .Sum(i => (velocity - Vector3.UnitY * 10 * time * (i + 0.5f) / 1000).Length() * time / 1000);

        Assert.Equal(flown, TrajectoryCalculator.CalculateArcLength(from, to, 1, 8), 0.01f);
        // With no distance to cover, the throw goes 5 up and 5 down.
        Assert.Equal(10, TrajectoryCalculator.CalculateArcLength(from, from, 5));
    }

    [Fact]
    public void Lines_are_walked_cell_by_cell()
    {
        // The line's height is 0.33 at x 1 and 0.67 at x 2. The plain walk rounds to one cell,
        // while the AA walk takes both cells it lies between.
        Assert.Equal([new(0, 0), new(1, 0), new(2, 1), new(3, 1)], Bresenham.SegmentCoordinates(default, new(3, 1)));
        Assert.Equal(
            [new(0, 0), new(1, 0), new(1, 1), new(2, 0), new(2, 1), new(3, 1)],
            Bresenham.SegmentCoordinatesAA(default, new(3, 1))
        );
    }
}
