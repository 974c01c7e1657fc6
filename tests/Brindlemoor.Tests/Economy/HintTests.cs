/*
 * Plays through the tutorial hints and checks when each appears, what ends it and that it stays
 * away afterwards. Each test starts its own game, brings about the condition for a hint, then
 * looks for the hint on screen. Where a hint ends, the tests also look at the tutorial's record of
 * finished actions or restart the game.
 */
using Brindlemoor.Economy;
using static Brindlemoor.Economy.TutorialController;

namespace Brindlemoor.Tests.Economy;

public sealed class HintTests
{
    [Fact]
    public void A_new_player_is_led_from_clicking_to_upgrading_to_the_free_boost_once()
    {
        using var game = TestGame.Start(gold: 500);
        Assert.True(game.Restart().Shows("TapToDigFast hint"));
        for (var i = 0; i < 5; i++)
            game.Tap();

        // Buying Profit leaves the upgrade hint standing; it takes Speed to move on to the gold
        // hint.
        game.WaitUntil(() => game.Shows("TapToUpgrade hint"), 10).Click("Profit");
        Assert.True(game.Shows("TapToUpgrade hint"));
        game.Click("Speed").WaitUntil(() => game.Shows("X2Gold hint"), 10).Click("DoubleGold");

        // The restart shows that finished hints are remembered, not merely hidden.
        game.Restart().Wait(10);
        Assert.DoesNotContain(["TapToDigFast hint", "TapToUpgrade hint", "X2Gold hint"], game.Shows);
    }

    [Theory]
    [InlineData("Ornaments")]
    [InlineData("Map", "Location/Visit")]
    public void The_ornament_hint_waits_for_one_to_be_ready_and_ends_with_the_list_or_the_location(params string[] away)
    {
        using var game = TestGame.Start(location: "Jungle 2", gold: 100_000);
        // The first ornament in sorted order sets how much must be dug away before the hint may
        // come.
        var first = LocationManager.Instance.CurrentLocation.SortedOrnaments[0];
        Assert.False(game.Shows("BuyOrnament hint"));

        game.DigAway(first.percentRequired).Wait(0.1);
        Assert.True(game.Shows("BuyOrnament hint"));

        // Either opening the ornament list or travelling to another location must end the hint, so
        // the paths are clicked in turn.
        foreach (var path in away)
            game.Click(path);
        game.Wait(0.1);
        Assert.False(game.Shows("BuyOrnament hint"));
        Assert.True(GetActionFinished(TutorialAction.BuyOrnament));
    }

    [Fact]
    public void The_ornament_hint_leaves_the_badges_of_running_boosts_in_sight()
    {
        using var game = TestGame.Start(location: "Jungle 2", gold: 100_000);
        PowerUpManager.Instance.VideoSpeed.Activate(100, 3);
        PowerUpManager.Instance.VideoPower.Activate(100, 4);
        game.DigAway(LocationManager.Instance.CurrentLocation.SortedOrnaments[0].percentRequired).Wait(0.5);
        Assert.True(game.Shows("BuyOrnament hint"));

        // Badges and hint are compared as screen rectangles, because their boxes may hang from
        // different parents.
        var words = ScreenRect(game.Find("BuyOrnament hint/Pill").Box);
        Assert.All(["SpeedBoost", "PowerBoost"], badge =>
            Assert.False(ScreenRect(game.Find(badge).Box).Overlaps(words), badge)
        );
    }

    [Fact]
    public void The_wake_hint_shows_while_a_worker_sleeps_and_goes_with_him()
    {
        using var game = TestGame.Start().With("StaminaUpgrade", 5);
        game.WaitUntil(() => game.Village.SleepWorkers.Count == 1, 30).Wait(0.1);
        Assert.True(game.Shows("ZZButton hint"));

        game.Click("WakeTarget").Wait(0.1);

        Assert.False(game.Shows("ZZButton hint"));
        Assert.True(GetActionFinished(TutorialAction.ZZButton));
    }

    private static Rect ScreenRect(AnchoredRect box)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        box.WorldCorners(corners);
        // Corners 0 and 2 are diagonal opposites, taken as minimum and maximum, so the result fits
        // a box that is not rotated.
        return Rect.FromMinMax(Canvas.ToScreen(corners[0]), Canvas.ToScreen(corners[2]));
    }
}
