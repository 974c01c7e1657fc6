/*
 * Plays the seasonal events through a running game at chosen dates, to pin who may enter them,
 * what their popup shows and what is left after they end. A test starts a TestGame, travels by
 * clicking the season's button and then the popup's "To…" button, and reads the result from the
 * screen or from singletons such as WorldManager and EventManager. Two tests restart the game at a
 * later date, because the end of a season has to hold for a saved game too.
 */
using Brindlemoor.Economy;
using Brindlemoor.Ui;
using Korvel.Events;

namespace Brindlemoor.Tests.Ui;

public class SeasonScreenTests
{
    /// <summary>
    /// Four hours before the midnight at which Christmas ends. A restart one day later therefore
    /// lands after the season.
    /// </summary>
    private static readonly DateTime LastEveningOfChristmas = new(2027, 1, 16, 20, 0, 0);

    private static WorldType CurrentWorld => WorldManager.Instance.CurrentWorld.type;

    /// <summary>
    /// The date must fit whatever the progress: level 9 with five workers gets nothing on 1
    /// December. Progress is judged per season. Christmas accepts level 2 or a second worker,
    /// Halloween refuses level 9 with three workers but takes level 1 with four, and NewYear
    /// refuses level 1 even with five.
    /// </summary>
    [Theory]
    [InlineData("Christmas", "2026-12-20", 1, 1, false)]
    [InlineData("Christmas", "2026-12-20", 2, 1, true)]
    [InlineData("Christmas", "2026-12-20", 1, 2, true)]
    [InlineData("Christmas", "2026-12-01", 9, 5, false)]
    [InlineData("Halloween", "2027-10-20", 9, 3, false)]
    [InlineData("Halloween", "2027-10-20", 1, 4, true)]
    [InlineData("NewYear", "2027-02-01", 1, 5, false)]
    [InlineData("NewYear", "2027-02-01", 2, 1, true)]
    public void A_season_is_offered_while_it_runs_to_a_player_who_has_come_far_enough(
        string season,
        string date,
        int level,
        int workers,
        bool offered
    )
    {
        using var game = TestGame.Start(level, date: DateTime.Parse(date), arrange: () =>
            WorldManager.Instance.worlds[0].workerUpgradable.CurrentLevel = workers
        );

        Assert.Equal(offered, game.CanClick(season));
        if (!offered)
            return;
        game.Click(season).Click($"To{season}");
        Assert.Equal(season, $"{CurrentWorld}");
    }

    [Fact]
    public void Hiring_a_worker_brings_the_button_and_the_end_of_the_event_takes_it_away()
    {
        // Ten seconds before the end: the hiring and its one-second wait still fall inside the
        // season, and the wait of 12 seconds crosses midnight.
        using var game = TestGame.Start(gold: 100_000, date: new(2027, 1, 16, 23, 59, 50));

        game.Click("Worker").Wait(1);
        Assert.True(game.CanClick("Christmas"));

        Assert.False(game.Wait(12).CanClick("Christmas"));
    }

    [Fact]
    public void The_popup_counts_down_ticks_off_rewards_and_leads_home()
    {
        using var game = TestGame.Start(2, date: LastEveningOfChristmas);
        game.Click("Christmas");
        Assert.False(game.Shows("Christmas/Badge") || game.Shows("ToEarth"));
        // Twelve seconds after 20:00 about 03:59:48 remains. The last digit is left out so that
        // time spent on the clicks does not matter.
        Assert.Contains("03:59:4", game.Wait(12).TextOf("ChristmasLocationPopup"));

        game.Click("ToChristmas").Wait(3).Click("Christmas").DigAway(1).Wait(1).Escape();
        Assert.True(game.Shows("Reward1/Earned"));
        Assert.False(game.Shows("Reward2/Earned") || game.Shows("ToChristmas"));

        game.Click("ToEarth");
        Assert.Equal(WorldType.Earth, CurrentWorld);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_expired_season_stays_on_the_map_only_for_one_who_went_there(bool went)
    {
        using var game = TestGame.Start(2, date: LastEveningOfChristmas);
        if (went)
            game.Click("Christmas").Click("ToChristmas").Wait(3).Click("Map").Click("ToEarth").Wait(3);
        Assert.False(game.Click("Map").Shows("ToChristmas"));

        // The visitor has come home before this, so what counts a day later is having been there,
        // not being there.
        game.Restart(after: TimeSpan.FromDays(1));
        PopupController.Instance.ShowLocationPopup();

        Assert.Equal(went, game.Shows("ToChristmas"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_building_of_the_season_pays_its_reward_only_while_the_season_runs(int daysLater, bool paid)
    {
        using var game = TestGame.Start(2, date: LastEveningOfChristmas);
        game.Click("Christmas").Click("ToChristmas").Wait(3).Restart(after: TimeSpan.FromDays(daysLater));
        // Location, reward and balance are taken before the digging, so that the checks compare
        // with the state before the payment.
        var location = LocationManager.Instance.CurrentLocation;
        var reward = EventManager.Instance.Christmas!.GetReward(location.Index)!;
        var diamonds = game.Diamonds;

        game.DigAway(1).Wait(1);

        Assert.Equal((WorldType.Christmas, true), (CurrentWorld, location.Completed));
        Assert.Equal(paid ? diamonds + reward.diamond.Value : diamonds, game.Diamonds);
        Assert.Equal(paid, game.Popup is RewardPopup { data.type: RewardType.Christmas });
        Assert.True(game.Shows("LevelCompleted"));
    }
}
