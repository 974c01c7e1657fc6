/*
 * Checks how the Maze's traps come out in the derived map. Each test reads cells of one shared
 * plan through CellAt, which turns a world point of the Maze into its cell, or null where the map
 * has none. The last test carves a separate slab directly.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Content.Sites;

namespace Brindlemoor.Tests.Content;

public sealed class SiteMapTests : EngineTest
{
    private readonly SitePlan plan = new(new Maze());

    [Fact]
    public void Ground_that_no_worker_could_get_at_is_filled_or_left_out()
    {
        Assert.True(CellAt(Maze.InShaft)?.Collider);
        // Either no cell or one that can't be dug will do here, while the canopy below must leave
        // no cell.
        Assert.False(CellAt(Maze.InRoom)?.Diggable ?? false);
        Assert.Null(CellAt(Maze.UnderCanopy));
        Assert.True(CellAt(Maze.FarUnderCanopy)?.Diggable);
    }

    [Fact]
    public void Nobody_is_sent_to_a_corner_that_scenery_cuts_off()
    {
        Assert.Equal(SiteCell.KeepOff, CellAt(Maze.BehindWall)?.Weight);
        // The wall is centred on x 2.5 and BehindWall lies beyond it at 4.5, so a stand below 2 is
        // on the near side.
        Assert.True(plan.Map.Grid.Centre(plan.Ornaments[0].Stand).X < 2);
        Assert.All(plan.Map.Cells.Where(cell => cell.Cheer || cell.Sleep), cell => Assert.Equal(0, cell.Weight));
    }

    [Fact]
    public void A_building_across_the_stair_is_refused() =>
        Assert.Throws<InvalidOperationException>(() =>
        {
            var (grid, slab) = (plan.Map.Grid, new Model());
            slab.Box(grid.DigWidth, 1, grid.DigWidth, 0);
            return GroundCarver.Carve(grid, new Occupancy(grid, slab.Faces));
        });

    /// <summary>
    /// The cast to a nullable makes a missing cell null instead of a default struct. Two cells with
    /// one centre would throw.
    /// </summary>
    private SiteCell? CellAt(Vector3 point) =>
        plan.Map.Cells.Where(cell => plan.Map.Grid.Centre(cell.Coords) == point).Cast<SiteCell?>().SingleOrDefault();
}
