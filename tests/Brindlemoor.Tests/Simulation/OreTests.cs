/*
 * Digs out the gold and diamond deposits of a running game and follows the bubble that offers
 * their value until it is collected, runs out or is lost. QuietGame keeps workers from
 * interfering, and Dig fells exactly the cells a test names. A deposit makes its offer once its
 * cells are gone; some offers pay on a click, others after a video.
 */
using Brindlemoor.Driver;
using Brindlemoor.Simulation;

namespace Brindlemoor.Tests.Simulation;

public sealed class OreTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_dug_out_deposit_pays_its_offer_once(bool gold, bool video)
    {
        using var game = QuietGame();
        var deposit = game.Deposits.First(each => each.IsGold == gold && each.Ads == video);
        Assert.False(game.Shows("OreBubble"));
        Dig(game, deposit.coords);
        // Read after digging, so that gold earned by the digging itself is not mistaken for the
        // offer.
        var (goldBefore, offer) = (game.Gold, deposit.Value.Value);
        // Gold is worth at least 15 blocks of income; diamonds come to 7 to 10 with a video and 1
        // or 2 without.
        Assert.InRange(
            offer,
            gold ? 15 * game.Construction.Data.IncomPerBlock().Value
                : video ? 7
                : 1,
            gold ? 1e6
                : video ? 10
                : 2
        );
        Assert.Matches(@"^\+\d+(\.\d)?[a-zA-Z]*$", game.TextOf("OreBubble"));
        Assert.Equal($"+{deposit.Value:0.#}", game.TextOf("OreBubble"));

        game.Click("OreBubble");
        if (video)
            game.WatchVideo();
        game.Wait(4);

        Assert.Equal(gold ? (offer, 0) : (0, offer), (game.Gold - goldBefore, game.Diamonds));
        Assert.False(game.Shows("OreBubble"));
    }

    [Fact]
    public void An_offer_runs_out_but_not_while_a_video_plays_and_a_skipped_video_pays_nothing()
    {
        using var game = QuietGame();
        var (chest, ore) = (
            game.Deposits.First(each => each.IsDiamondChest),
            game.Deposits.First(each => each.IsDiamondOre)
        );
        Dig(game, [.. chest.coords, .. ore.coords]);

        // Thirty seconds pass, but three belong to the video, so the chest's offer has aged about
        // 27 and is still open. Another 3.5 take it past 30 and it is gone.
        game.Click(ore.ui).Wait(3).SkipVideo().Wait(27);
        Assert.True(chest.ui.IsActive && !ore.ui.IsActive);
        game.Wait(3.5);

        Assert.False(game.Shows("OreBubble"));
        Assert.Equal(0, game.Diamonds);
    }

    [Fact]
    public void A_deposit_that_was_partly_dug_is_gone_after_a_restart()
    {
        using var game = QuietGame();
        var cells = game.Deposits[0].coords;
        Dig(game, cells[..1]);

        // Digging the remaining cells after the restart must not bring up an offer, since the
        // deposit was given up when the game was reloaded.
        Dig(game.Restart(), cells[1..]);

        Assert.False(game.Deposits[0].ores.IsActive || game.Shows("OreBubble"));
    }

    [Fact]
    public void Deposits_offered_together_show_bubbles_that_do_not_cover_one_another()
    {
        using var game = QuietGame();
        var deposits = game.Deposits;
        Dig(game, [.. deposits.SelectMany(deposit => deposit.coords)]);

        var bubbles = deposits.Select(deposit => deposit.ui).Where(ui => ui.IsActive).ToList();
        Assert.True(bubbles.Count >= 3);
        var size = bubbles[0].Require<Brindlemoor.Content.OreBubble>().Size;
        // Skipping i + 1 compares each pair once and no bubble with itself.
        foreach (var (one, other) in bubbles.SelectMany((one, i) => bubbles.Skip(i + 1).Select(other => (one, other))))
        {
            // Distances are measured along the view's right and up axes, as overlap matters on the
            // screen and not in the world. One full width or one full height apart is enough.
            var apart = one.Transform.Position - other.Transform.Position;
            Assert.True(
                MathF.Abs(Vector3.Dot(apart, Brindlemoor.Content.Modelling.GameView.Right)) >= size.X
                    || MathF.Abs(Vector3.Dot(apart, Brindlemoor.Content.Modelling.GameView.Up)) >= size.Y,
                $"{one.Transform.Parent?.Owner.Name} and {other.Transform.Parent?.Owner.Name} cover each other."
            );
        }
    }

    private static TestGame QuietGame() => TestGame.Start().With("StaminaUpgrade", 0).With("MagicPower", 0);

    /// <summary>
    /// The damage exceeds any block's strength, and cells without a block are passed over.
    /// </summary>
    private static void Dig(TestGame game, Vector3Int[] cells) =>
        Array.ForEach(cells, cell => game.Ground.GetBlock(cell)?.TakeDamage(float.MaxValue));
}
