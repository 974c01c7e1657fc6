/*
 * Plays whole digs on the derived maps, block by block, with the live game classes instead of a
 * model of them. SetUp builds a construction from the plan and hands back its live block map. The
 * test then destroys blocks in a random but repeatable order until the map reports completion, and
 * at intervals checks that workers and villagers can still get about.
 */
using Brindlemoor.Content;
using Brindlemoor.Content.Sites;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;

namespace Brindlemoor.Tests.Content;

/// <summary>The derived maps, put to the game's own rules of digging and walking.</summary>
public sealed class SiteDigTests : EngineTest
{
    private const int BlocksBetweenWalks = 40;

    /// <summary>
    /// The Maze isn't in the catalogue, so its name finds nothing there and the test falls back to
    /// a new one.
    /// </summary>
    public static TheoryData<string> Sites => [nameof(Maze), .. SiteCatalog.Designs.Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(Sites))]
    public void Every_block_can_be_dug_and_everyone_can_get_home_meanwhile(string site)
    {
        var plan = new SitePlan(SiteCatalog.Find(site) ?? new Maze());
        var live = SetUp(plan);
        var map = plan.Map;
        Vector3Int[] places =
        [
            map.Elder,
            map.Giant,
            .. map.Cells.Where(cell => cell.Cheer || cell.Sleep).Select(cell => cell.Coords),
            .. plan.Ornaments.Select(ornament => ornament.Stand),
        ];

        var dice = new Random(1);
        for (var dug = 0; !live.Completed; dug++)
        {
            // A big crew works on two layers at once and in no order.
            var open = live.remainBlocks.TakeWhile(block => block.Coords.Y >= live.RemainHeight - 1).ToArray();
            var first = dice.Next(open.Length);
            // Scans from a random start and wraps round: from index 3 of 5 it tries 3, 4, 0, 1, 2.
            // Null therefore means that no open block can be destroyed.
            var block = open.Skip(first).Concat(open).FirstOrDefault(block => block.CanDestroy);
            Assert.True(block is not null, $"The dig stalls at {open[0].Coords}.");
            // Walks are checked at the first block, at each fortieth after it and at the last one.
            if (dug % BlocksBetweenWalks == 0 || live.remainBlocks.Count == 1)
            {
                Assert.NotNull(PathFinder.AStar(block.StandOnBlocks[0], At(map.Spawn)));
                Assert.All(places, place => Assert.True(At(place).CanReach));
            }
            block.TakeDamage(float.MaxValue);
        }

        BlockData At(Vector3Int cell) => Assert.IsType<BlockData>(live.GetBlock(cell));
    }

    private static BlockMapLive SetUp(SitePlan plan)
    {
        var template = new Template<Construction>(() => ConstructionBuilder.Build(plan, []));
        var construction = template.Instantiate();
        // The block map is read last, after the site and village are set up and the dig is
        // restored to its top layer, whose index is DigHeight - 1.
        construction.site.Setup(
            new LocationData
            {
                id = plan.Design.Name,
                construction = template,
                layerData = new() { layerDatas = [new() { blockHP = 1 }] },
            }
        );
        construction.village.Setup();
        construction.site.RestoreData(plan.Design.DigHeight - 1, []);
        return construction.site.blockMapLive;
    }
}
