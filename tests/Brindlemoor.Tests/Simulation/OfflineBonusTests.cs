/*
 * Moves the clock while the game is away and checks the gold offered on return, both as calculated
 * by the construction controller and as shown in OfflinePopup.
 */
using Brindlemoor.Driver;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;
using Brindlemoor.Ui;

namespace Brindlemoor.Tests.Simulation;

public sealed class OfflineBonusTests
{
    /// <summary>
    /// 100 seconds are too short and pay nothing, 121 count in full, and five hours are cut to 3600
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(121, 121)]
    [InlineData(5 * 3600, 3600)]
    public void An_absence_of_over_two_minutes_earns_a_twelfth_of_up_to_an_hours_income(int away, int paidFor)
    {
        using var game = TestGame.Start().Pause().MoveClock(TimeSpan.FromSeconds(away));

        var result = GameController.Current!.constructionController.GetOfflineResult();

        var income = LocationManager.Instance.IncomForSeconds(paidFor).Value;
        Assert.Equal(income / 12, result?.goldEarn.Value ?? 0, 0.01);
        Assert.Equal(paidFor > 0, game.Resume().Popup is OfflinePopup);
    }

    [Fact]
    public void A_return_just_after_an_ad_pays_nothing_and_a_further_absence_adds_to_the_open_offer()
    {
        using var game = TestGame.Start(earthLevel: 4);
        game.Click("Shop").Click("FreeDiamonds").WatchVideo().Escape().Wait(2);
        // Ten minutes away would normally pay, so the missing popup can be put down to the ad just
        // shown.
        WorldManager.Instance.CurrentWorld.LastActiveTime = TimeUtils.CurrentSeconds - 600;

        GameController.Current!.constructionController.CheckOfflineBonus(delayAds: true);
        game.ExpectError("Ads just shown. No offline");
        Assert.Null(game.Wait(0.5).Popup);

        var offer = Assert.IsType<OfflinePopup>(game.Away(TimeSpan.FromMinutes(10)).Popup);
        game.Away(TimeSpan.FromMinutes(10));

        Assert.Same(offer, game.Popup);
        // Two absences of 600 seconds end up in the same popup, not in a second one.
        Assert.Equal(1200, offer.OfflineSeconds, 0);
    }
}
