/*
 * Digs each site in the catalogue with a crowd of strong workers, restarting halfway to prove that
 * the remaining blocks come back in the same order, then unlocks its ornaments and waits for them
 * to appear.
 */
using Brindlemoor.Content.Sites;
using Brindlemoor.Driver;

namespace Brindlemoor.Tests.Simulation;

public sealed class EverySiteTests
{
    public static TheoryData<string> Sites => [.. SiteCatalog.Designs.Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(Sites))]
    public void Workers_dig_it_to_the_end_across_a_restart_and_every_ornament_arrives(string site)
    {
        using var game = TestGame.Start(location: site);
        DigUntil(game, 0.5f);
        var left = game.Ground.remainBlocks.Select(block => block.Coords).ToList();

        game.Restart();
        Assert.Equal(left, game.Ground.remainBlocks.Select(block => block.Coords));
        DigUntil(game, 1);
        Assert.True(game.Construction.Completed);

        foreach (var ornament in game.Construction.Data.ornaments)
            ornament.Unlock();
        game.WaitUntil(() => game.Construction.ornaments.All(OrnamentTests.IsShown), 60);
    }

    /// <summary>
    /// Applies the boosts on each call, so they also hold after the restart; a site that stalls
    /// fails at the limit of 400.
    /// </summary>
    private static void DigUntil(TestGame game, float progress) =>
        game.With("MagicPower", 1e6)
            .With("MagicSpeed", 30)
            .WithWorkers(20)
            .WaitUntil(() => game.Ground.Progress >= progress, 400);
}
