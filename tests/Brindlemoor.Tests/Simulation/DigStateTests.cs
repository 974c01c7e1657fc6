/*
 * Checks the rules of digging on tiny grounds without a running game. TinySite builds a block map
 * from TinySite.Ground, whose arguments are width, height and depth, and is indexed by cell, with
 * y = -1 for the floor. Tests damage blocks through TakeDamage or Dig, then read the live map for
 * what can be dug, where a worker stands and what is saved. Blocks that fall are collected in
 * Reported, which shows whether any was counted twice or paid for during a restore.
 */
using Brindlemoor.Simulation;

namespace Brindlemoor.Tests.Simulation;

public sealed class DigStateTests : EngineTest
{
    [Fact]
    public void A_block_falls_at_exactly_no_strength_and_further_hits_do_nothing()
    {
        var site = new TinySite(TinySite.Ground(2, 1, 1));
        var block = site[0, 0, 0];

        // Four points take half the strength and four more the rest, so the third hit lands on a
        // fallen block and must not report it again. One of two blocks gone makes a progress of
        // 0.5.
        block.TakeDamage(4);
        Assert.Equal((0.5, false), (block.Alpha.Value, block.Destroyed));
        block.TakeDamage(4);
        block.TakeDamage(4);

        Assert.Equal((0, true), (block.Alpha.Value, block.Destroyed));
        Assert.Equal([block], site.Reported);
        Assert.Equal(0.5f, site.Live.Progress);
    }

    [Fact]
    public void Ground_under_an_overhang_is_dug_from_an_open_side_and_from_below()
    {
        // The extra block sits on the centre cell, which then has neighbours on four sides and one
        // above. Digging (1, 0, 0) opens one side, and the worker stands on the floor cell below
        // that gap.
        var site = new TinySite([.. TinySite.Ground(3, 1, 3), TinySite.Solid(new(1, 1, 1))]);
        var sheltered = site[1, 0, 1];
        Assert.False(sheltered.CanDestroy);

        site.Dig(1, 0, 0);

        Assert.True(sheltered.CanDestroy);
        Assert.Equal([site[1, -1, 0]], sheltered.StandOnBlocks);
    }

    [Fact]
    public void A_worker_stands_behind_the_block_unless_that_stand_is_about_to_be_dug()
    {
        var site = new TinySite(TinySite.Ground(3, 2, 3));
        var (block, along) = (site[1, 1, 1], new Vector3Int(1, 0, 0));
        Assert.Same(site[0, 1, 1], block.GetStandOnBlock(along));
        // With (0, 1, 1) gone, the stand behind the block drops one cell to (0, 0, 1). Digging (1,
        // 1, 2) opens a second stand, used without a direction or once the first is marked to be
        // dug.
        site.Dig(0, 1, 1);
        site.Dig(1, 1, 2);

        Assert.Same(site[0, 0, 1], block.GetStandOnBlock(along));
        Assert.Same(site[1, 0, 2], block.GetStandOnBlock(null));
        site[0, 0, 1].WillDestroyedBy = new Villager { navAgent = null! };
        Assert.Same(site[1, 0, 2], block.GetStandOnBlock(along));
    }

    [Fact]
    public void A_tower_too_high_to_climb_is_picked_at_from_the_floor()
    {
        var site = new TinySite(TinySite.Ground(3, 7, 3));

        // The top block's stand is the floor cell beside the tower, seven cells further down. The
        // middle block of that layer has no open side and stays out of reach.
        Assert.Equal([site[-1, -1, 1]], site[0, 6, 1].StandOnBlocks);
        Assert.False(site[1, 6, 1].CanDestroy);
    }

    [Fact]
    public void A_run_goes_straight_on_and_stops_before_a_claimed_block()
    {
        var site = new TinySite(TinySite.Ground(5, 1, 2));
        site[3, 0, 0].HeldBy = new Villager { navAgent = null! };

        // The block held at x = 3 ends the run, so the free one at x = 4 is not reached by
        // skipping over it.
        Assert.Equal([site[1, 0, 0], site[2, 0, 0]], site.Live.GetNearestBlockList(site[0, 0, 0], new(1, 0, 0)));
    }

    [Fact]
    public void Damage_survives_any_number_of_restores_and_a_restore_pays_nothing()
    {
        var site = new TinySite(TinySite.Ground(2, 3, 1));
        site.Dig(0, 2, 0);
        site.Dig(1, 2, 0);
        site.Dig(0, 1, 0);
        site[1, 1, 0].TakeDamage(6);
        Assert.Equal(2, site.Save().destroyed.Count);

        // The second round restores from a save of the first restored site, so a loss in either
        // direction would show. Six of eight points of damage must still read as 0.25.
        for (var restores = 0; restores < 2; restores++)
            site = new TinySite(TinySite.Ground(2, 3, 1), site.Save());

        Assert.Equal([site[1, 1, 0], site[0, 0, 0], site[1, 0, 0]], site.Live.remainBlocks);
        Assert.Equal((0.25, 1), (site[1, 1, 0].Alpha.Value, site.Live.RemainHeight));
        Assert.Empty(site.Reported);
    }

    [Fact]
    public void Saved_cells_that_are_not_ground_are_skipped()
    {
        // One cell lies outside the map and the other is the floor, which exists as a block but is
        // not ground to be dug.
        var site = new TinySite(
            TinySite.Ground(1, 1, 1),
            new() { destroyed = [new() { x = 99, alpha = -1 }, new() { y = -1, alpha = -1 }] }
        );

        Assert.Equal(0, site.Live.Progress);
        Assert.False(site[0, -1, 0].Destroyed);
    }

    [Fact]
    public void The_giants_patch_grows_in_rings_and_what_a_worker_dug_meanwhile_is_reported_once()
    {
        var site = new TinySite(TinySite.Ground(5, 2, 5));
        Assert.True(site.Live.GetGiantBlocks(5, out var landing, out var patch));
        Assert.Equal(new Vector3(2.5f, 2, 2.5f), landing);
        Assert.Equal([site[2, 1, 2], site[1, 1, 2], site[2, 1, 1], site[2, 1, 3], site[3, 1, 2]], patch);

        // The centre falls to a worker before the giant lands, yet the patch still lists it; the
        // blow has to skip it, or it would be reported twice.
        site.Dig(2, 1, 2);
        site.Live.DestroyBulks(patch, isRestoring: false);
        Assert.Equal(patch, site.Reported);

        // Asks for far more than the 45 blocks left, which yields them all and leaves nothing for
        // a further patch.
        site.Live.GetGiantBlocks(1000, out _, out var rest);
        site.Live.DestroyBulks(rest, isRestoring: false);
        Assert.True(site.Live is { Completed: true, NomoreBlock: true, RemainHeight: -1, modifiedBlock: [] });
        Assert.False(site.Live.GetGiantBlocks(5, out _, out _));
    }

    [Fact]
    public void A_map_is_sorted_on_load_and_refuses_a_cell_twice()
    {
        var map = new BlockMap();
        map.Load(TinySite.Ground(2, 2, 2));

        // The order is highest y first, then highest z, then lowest x.
        Assert.Equal([new(0, 1, 1), new(1, 1, 1), new(0, 1, 0)], map.blockRawDatas[..3].Select(cell => cell.coords));
        Assert.Throws<ArgumentException>(() => map.Load([new(default), new(default)]));
    }
}
