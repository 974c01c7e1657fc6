/*
 * Covers the offers of the elder, the giant and the fairy: what an answer costs, what it brings,
 * and when an offer is withdrawn or held back. A test starts a TestGame with a known level and
 * purse, calls a visitor, opens the offer and answers it, often through Choose, which also sits
 * through an ad. Results are read from the purse and from the visitor controllers, where a null
 * Elder or Giant means that the visitor has left. Choices feeds the same three answers to all
 * three visitors.
 */
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Brindlemoor.Simulation;
using Brindlemoor.Ui;

namespace Brindlemoor.Tests.Ui;

public sealed class VisitorOfferTests
{
    /// <summary>Each answer to a visitor's offer, with the diamonds left of ten and whether the offer is taken.</summary>
    public static TheoryData<string, int, bool> Choices =>
        new()
        {
            { "Video", 10, true },
            { "Diamonds", 0, true },
            { "Close", 10, false },
        };

    /// <summary>
    /// Looked up at every use, and a missing controller or one of another type fails the test right
    /// here.
    /// </summary>
    private static GameController Controller => Assert.IsType<GameController>(GameController.Current);

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_elder_works_for_a_video_or_diamonds_and_leaves_when_turned_down(string button, int left, bool works)
    {
        using var game = TestGame.Start(earthLevel: 4, diamonds: 10).CallElder().Click("ElderOffer");
        Choose(game, button);

        Assert.Equal(left, game.Diamonds);
        // Two checks, because an elder who stayed but did not work would pass the first one when
        // the offer is turned down.
        Assert.Equal(works, Controller.elderController.Elder is { Bumbum: true });
        Assert.Equal(works, Controller.elderController.Elder is not null);
        Assert.False(game.Shows("ElderOffer") || game.Shows("ElderPopup"));
    }

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_giant_smashes_for_a_video_or_diamonds_and_leaves_when_turned_down(
        string button,
        int left,
        bool works
    )
    {
        using var game = TestGame.Start(earthLevel: 3, diamonds: 10).CallGiant().Click("GiantOffer");
        var (smashes, experience) = (0, Korvel.Settings.XP.Value);
        Controller.constructionController.OnBlocksDestroyed += (_, _) => smashes++;
        // The giant leaves after either answer, so his absence marks the end of both paths. Only
        // then are the smashes counted: exactly one if he was hired, none if he was refused.
        Choose(game, button).WaitUntil(() => Controller.giantController.Giant is null);

        Assert.Equal((left, works ? 1 : 0), (game.Diamonds, smashes));
        Assert.Equal(works, Korvel.Settings.XP >= experience + 30);
    }

    [Fact]
    public void Finishing_the_site_withdraws_the_giants_offer_and_brings_no_visitor_to_it()
    {
        // Digging away the site leaves the giant standing but takes his offer away. Once he is
        // despawned, even a forced call must not bring him back to a finished site.
        using var game = TestGame.Start(earthLevel: 3).CallGiant().DigAway(1).Wait(2);
        Assert.NotNull(Controller.giantController.Giant);
        Assert.False(game.CanClick("GiantOffer"));

        Controller.giantController.Despawn();
        Controller.giantController.ForceShowGiant();
        game.Wait(2);
        Assert.Null(Controller.giantController.Giant);
    }

    [Fact]
    public void The_offers_hold_still_while_an_ad_is_on_screen()
    {
        // An ad can be shown only once it has loaded, hence the wait before ShowRewardedVideo.
        using var game = TestGame.Start(earthLevel: 3).CallGiant().WaitUntil(() => Mediation.IsRewardedAvailable, 30);
        var panel = Assert.IsType<LeftUIPanel>(LeftUIPanel.Current);
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Giant, null);
        // With the button hidden by force, its absence a second later shows that the panel does
        // not bring it back during the ad. After the ad it returns within 0.6 seconds.
        panel.ForceHideGiantButton();

        game.Wait(1);
        Assert.True(Mediation.IsAdShowing);
        Assert.False(panel.giantButton.Showing);
        game.SkipVideo().Wait(0.6);
        Assert.True(game.CanClick("GiantOffer"));
    }

    [Theory]
    [InlineData("Elder", "Diamonds", true)]
    [InlineData("Elder", "Video", false)]
    [InlineData("Giant", "Diamonds", false)]
    [InlineData("Giant", "Video", true)]
    public void A_summons_that_can_do_nothing_costs_nothing(string visitor, string button, bool gone)
    {
        using var game = TestGame.Start(earthLevel: 4, diamonds: 10).CallGiant().CallElder().Click($"{visitor}Offer");
        // The popup is already open when its purpose vanishes, either because the visitors leave
        // or because the building is finished. The answer must then close it without taking
        // diamonds or starting an ad.
        if (gone)
        {
            Controller.elderController.Despawn();
            Controller.giantController.Despawn();
        }
        else
        {
            game.FinishBuilding();
        }

        game.Click($"{visitor}Popup/{button}");

        Assert.Equal(10, game.Diamonds);
        Assert.False(game.Shows($"{visitor}Popup") || game.Shows("AdCard"));
    }

    [Fact]
    public void An_ignored_elder_leaves_after_fifteen_seconds_but_the_giant_stays()
    {
        // The two waits add up to 15.6 seconds, with one check just before the limit and one just
        // after it.
        using var game = TestGame.Start(earthLevel: 4).CallGiant().CallElder().Wait(14.8);
        Assert.True(game.CanClick("ElderOffer"));

        game.Wait(0.8);
        Assert.Null(Controller.elderController.Elder);
        Assert.Equal((false, true), (game.Shows("ElderOffer"), game.CanClick("GiantOffer")));
    }

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_fairy_pays_her_gift_once(string button, int left, bool pays)
    {
        // Without income from digging, the gold at the end is the gift alone.
        using var game = TestGame.Start(diamonds: 10).WithoutDigIncome().CallFairy().CatchFairy();
        var gift = Assert.IsType<FairyPopup>(game.Popup).Bonus.Value;
        Assert.True(gift >= Math.Floor(LocationManager.Instance.IncomForSeconds(90)));

        // Restarting after the answer shows that the gift was stored, and that it is not paid
        // again on loading.
        Choose(game, button).Restart();
        Assert.Equal((pays ? gift : 0, left), (game.Gold, game.Diamonds));
    }

    [Fact]
    public void The_fairy_brings_gold_twice_and_then_sometimes_five_diamonds()
    {
        using var game = TestGame.Start(diamonds: 10);
        // The count includes the fairy now on screen. If the first gift other than gold comes with
        // visits at 3, two gold ones went before it.
        var visits = 1;
        for (; Assert.IsType<FairyPopup>(game.CallFairy().CatchFairy().Popup).IsGold; visits++)
            game.Escape();

        Assert.InRange(visits, 3, 30);
        // Ten diamonds pay for the gift and five come back: 10 - 10 + 5.
        Assert.Equal(5, game.Click("Diamonds").Wait(2).Diamonds);
    }

    [Fact]
    public void The_fairy_waits_for_a_video_and_flies_off_when_ignored()
    {
        using var game = TestGame.Start().TolerateErrors("Mediation", "Load");
        // Set before the restart, so that the new session finds no video from its first request
        // on. Failed loads are reported as errors, which is why they are tolerated above.
        game.Ads.NoFill = true;
        var fairy = game.Restart().Find("Fairy flight").Require<FlyContainer>();
        Assert.False(game.Wait(95).Host.RunUntil(() => fairy.Showing, 5));

        game.Ads.NoFill = false;
        game.WaitUntil(() => fairy.Showing, 20).WaitUntil(() => !fairy.Showing, 20);
    }

    [Fact]
    public void Turning_the_giant_down_may_bring_an_ad_break_behind_which_his_popup_is_gone()
    {
        // Without settling, the popup is checked before the ad is watched, so it must already be
        // gone behind the break.
        using var game = TestGame.Start(earthLevel: 4).Wait(61).CallGiant().Click("GiantOffer").Escape(settle: false);
        Assert.Null(game.Popup);

        game.WatchVideo();
        Assert.Null(Controller.giantController.Giant);
        Assert.True(game.CanClick("Settings"));
    }

    private static TestGame Choose(TestGame game, string button)
    {
        // The path is limited to the popups, so a button of the same name elsewhere is not hit.
        // Answers that bring no ad return at once.
        game.Click($"Popups/{button}");
        return game.Shows("AdCard") ? game.WatchVideo() : game;
    }
}
