/*
 * Checks the path finder on hand-made grids, from the edges between cells to the cost of a step,
 * the chosen route and the points drawn along it. TinySite builds the grid and its neighbours, and
 * its indexer names cells by coordinates, with the floor at y = -1. The cost test needs no site
 * and compares two loose cells.
 */
using Brindlemoor.Simulation;

namespace Brindlemoor.Tests.Simulation;

public sealed class PathFindingTests : EngineTest
{
    [Fact]
    public void A_walker_goes_round_by_a_stair_rather_than_jump_two_levels()
    {
        // A wall two high and five long ends in a single step at z = 5. The direct jump is a real
        // edge, as the last check shows, so cost alone sends the walker round.
        var site = new TinySite([.. TinySite.Ground(1, 2, 5), new(new(0, 0, 5))]);

        var path = PathFinder.AStar(site[-1, -1, 0], site[0, 1, 0]) ?? [];

        Assert.Contains(site[0, 0, 5], path);
        Assert.Contains(site[0, 1, 0], site[-1, -1, 0].Neighbors);
    }

    [Fact]
    public void Walls_ceilings_and_forbidden_cells_remove_edges()
    {
        var site = new TinySite([
            new(new(0, 0, 0)),
            TinySite.Solid(new(-1, 2, 0)),
            TinySite.Solid(new(2, 0, 2), BlockRawData.Impassable),
            TinySite.Solid(new(3, -1, 0), BlockRawData.Impassable),
        ]);

        // The block at (0, 0, 0) forbids cutting its corner diagonally, while the open diagonal on
        // the other side stays. The solid cell at y = 2 hangs over the start at x = -1, so the
        // step up works just from x = 1.
        Assert.DoesNotContain(site[0, -1, 1], site[1, -1, 0].Neighbors);
        Assert.Contains(site[2, -1, -1], site[1, -1, 0].Neighbors);
        Assert.DoesNotContain(site[0, 0, 0], site[-1, -1, 0].Neighbors);
        Assert.Contains(site[0, 0, 0], site[1, -1, 0].Neighbors);
        Assert.Null(PathFinder.AStar(site.Spawn, site[2, 0, 2]));
        Assert.Null(PathFinder.AStar(site.Spawn, site[3, -1, 0]));
    }

    [Fact]
    public void A_drop_can_be_a_one_way_street()
    {
        // The column top is three levels above the floor: within the default drop of 4, but beyond
        // the jump of 2.
        var site = new TinySite(TinySite.Ground(1, 3, 1), jump: 2);

        Assert.NotNull(PathFinder.AStar(site[0, 2, 0], site.Spawn));
        Assert.Null(PathFinder.AStar(site.Spawn, site[0, 2, 0]));
        Assert.Null(PathFinder.AStar(null, site.Spawn));
        Assert.Equal([site.Spawn], PathFinder.AStar(site.Spawn, site.Spawn));
    }

    /// <summary>
    /// A step costs 100 along one axis, 141 along two and 173 along three, so (1, 3, 2) gives 173 +
    /// 141 + 100 = 414. When the end has a weight too, the sum 30 + 20 replaces both results; with
    /// 0 at the end, the start's 30 is ignored.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 0, 300, 0)]
    [InlineData(3, 1, 0, 0, 341, 0)]
    [InlineData(1, 3, 2, 0, 414, 200_000)]
    [InlineData(1, 3, 2, 20, 50, 50)]
    public void Steps_cost_their_length_and_their_jump(int x, int y, int z, int weight, int distance, int jump)
    {
        var start = new BlockData { OverrideWeight = 30 };
        var end = new BlockData { Coords = new(x, y, z), OverrideWeight = weight };

        Assert.Equal((distance, jump), (PathFinder.GetDistance(start, end), PathFinder.GetJumpWeight(start, end)));
    }

    [Fact]
    public void A_drawn_path_arches_over_each_change_of_level()
    {
        var site = new TinySite(TinySite.Ground(1, 1, 1));

        var points = PathFinder.GetPath([site[-1, -1, -1], site[-1, -1, 0], site[0, 0, 0], site[1, -1, 0]]) ?? [];

        // The climb and the descent give five points each, and the two remaining cells one each.
        // The top of the block is at height 1, so the arch must rise above it, but by no more than
        // 0.3.
        Assert.Equal(1 + 5 + 5 + 1, points.Count);
        Assert.Equal(site[1, -1, 0].StandPosition, points[^1]);
        Assert.InRange(points.Max(point => point.Y), 1.01f, 1.3f);
    }
}
