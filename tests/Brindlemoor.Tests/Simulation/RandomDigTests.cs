using Brindlemoor.Driver;
using Brindlemoor.Simulation;

namespace Brindlemoor.Tests.Simulation;

public sealed class RandomDigTests : EngineTest
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 8)];

    // Reachability is mended around each dug block; the rare ruin where a cell is left with one way in, at the very
    // edge of a drop or a jump, takes more tries to come up.
    public static TheoryData<int> ManySeeds => [.. Enumerable.Range(1, 32)];

    [Theory]
    [MemberData(nameof(ManySeeds))]
    public void Refreshing_around_a_dug_block_leaves_what_a_full_refresh_would(int seed)
    {
        var random = new Random(seed);
        var live = TinySite.Ruin(random).Live;
        while (!live.Completed)
        {
            live.remainBlocks.ElementAt(random.Next(live.remainBlocks.Count)).TakeDamage(TinySite.HitPoints);
            var afterLocal = Facts(live);
            live.DestroyBulks([], isRestoring: true);
            Assert.Equal(Facts(live), afterLocal);
            Assert.All(live.blockDatasList, cell => Assert.Same(PlainRules.Top(live, cell), cell.Top));
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Paths_and_runs_are_those_of_the_plain_searches_ties_included(int seed)
    {
        var random = new Random(seed);
        var site = TinySite.Ruin(random);
        var live = site.Live;
        while (live.GetNextDestroyableNowBlock() is not null)
        {
            var standable = live.blockDatasList.FindAll(cell => cell.CanStand);
            var (start, goal) = (standable[random.Next(standable.Count)], standable[random.Next(standable.Count)]);
            Assert.Equal(PlainRules.Path(start, goal), PathFinder.AStar(start, goal));
            Assert.Equal(goal.CanReach, PathFinder.AStar(site.Spawn, goal) is not null);

            var run = live.GetNearestBlockList(start, lastDir: new(0, 99, 0));
            Assert.Same(PlainRules.StartOfRun(live, start), run[0]);
            run[^1].TakeDamage(TinySite.HitPoints);
        }
        Assert.True(live.Progress > 0.3f, "The ruin was too closed to try much.");
    }

    public static TheoryData<string> RealSites => ["Garden House", "Green Palace"];

    // Blocks go from the top, as workers take them, and from the bottom, which leaves the block that last showed there
    // was something to dig standing; now and then a worker claims the first free one, which leaves it standing too.
    [Theory]
    [MemberData(nameof(RealSites))]
    public void A_real_site_dug_block_by_block_keeps_what_a_full_refresh_and_search_would(string name)
    {
        using var game = TestGame.Start(location: name);
        var live = game.Ground;
        var claimer = new Villager { navAgent = null! };
        for (var dug = 0; !live.Completed; dug++)
        {
            if (dug % 3 == 0 && live.GetNextDestroyableNowBlock() is { } free)
            {
                free.HeldBy = claimer;
                live.UpdateNoMoreBlock();
                Assert.Equal(live.GetNextDestroyableNowBlock() is null, live.NomoreBlock);
            }
            (dug % 2 == 0 ? live.remainBlocks.First() : live.remainBlocks.Last()).TakeDamage(float.MaxValue);
            Assert.Equal(live.GetNextDestroyableNowBlock() is null, live.NomoreBlock);
            if (dug % 50 != 0)
                continue;
            var afterLocal = Facts(live);
            live.DestroyBulks([], isRestoring: true);
            Assert.Equal(Facts(live), afterLocal);
        }
    }

    // A dug block outdates the dig stands only beside the columns that it changed, and those of every other cell are
    // kept: digging from the bottom too opens caves, which cuts off and brings back cells far from the block.
    [Theory]
    [MemberData(nameof(RealSites))]
    public void A_real_site_dug_block_by_block_keeps_only_dig_stands_that_a_fresh_look_finds(string name)
    {
        using var game = TestGame.Start(location: name);
        var live = game.Ground;
        List<BlockData> fresh = [];
        for (var dug = 0; !live.Completed; dug++)
        {
            (dug % 2 == 0 ? live.remainBlocks.First() : live.remainBlocks.Last()).TakeDamage(float.MaxValue);
            foreach (var block in live.remainBlocks)
            {
                DigStands.Collect(block, fresh);
                if (!fresh.SequenceEqual(block.StandOnBlocks))
                    Assert.Fail($"After {dug + 1} dug, {block.Coords} keeps stale stands.");
            }
        }
    }

    private static string[] Facts(BlockMapLive live) =>
        [
            .. live.blockDatasList.Select(cell =>
                $"{cell.Coords} top {cell.Top?.Coords} stand {cell.CanStand} dig {cell.CanDig} reach {cell.CanReach} "
                + $"to {string.Concat(cell.Neighbors.Select(n => n.Coords))} from {string.Concat(cell.StandOnBlocks.Select(s => s.Coords))}"
            ),
        ];
}
