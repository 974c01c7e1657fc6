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

        game.WaitUntil(() => game.Shows("TapToUpgrade hint"), 10).Click("Profit");
        Assert.True(game.Shows("TapToUpgrade hint"));
        game.Click("Speed").WaitUntil(() => game.Shows("X2Gold hint"), 10).Click("DoubleGold");

        game.Restart().Wait(10);
        Assert.DoesNotContain(["TapToDigFast hint", "TapToUpgrade hint", "X2Gold hint"], game.Shows);
    }
}
