/*
 * Checks the seasonal events: when each opens and closes, how its state survives restarts and a
 * clock set back, and what its rewards and skins do. A test starts a game at a chosen date, moves
 * the clock or restarts with an offset, and reads the state of the event for a world. The skin
 * tests use the same dates, since a season decides which skins are offered.
 */
using Brindlemoor.Economy;
using Korvel.Events;

namespace Brindlemoor.Tests.Economy;

public sealed class SeasonTests
{
    private static readonly DateTime ChristmasStart = new(2026, 12, 12);

    private static SeasonalEvent Christmas => Season(WorldType.Christmas);

    [Theory]
    [InlineData(WorldType.Christmas, "2026-12-12", "2027-01-17")]
    [InlineData(WorldType.NewYear, "2027-01-23", "2027-02-28")]
    [InlineData(WorldType.Halloween, "2027-10-09", "2027-11-07")]
    public void A_season_opens_and_closes_under_a_running_game_and_never_reopens(
        WorldType world,
        DateTime start,
        DateTime end
    )
    {
        // Five seconds before the start the season is still waiting; the wait of 6 carries it over
        // while the game runs.
        using var game = TestGame.Start(date: start.AddSeconds(-5));
        List<string> heard = [];
        // The view listens like one on screen. Its list shows that each change is heard once and
        // in order.
        var view = new EventView
        {
            eventSelector = new() { name = $"{world}" },
            onActivated = () => heard.Add("activated"),
            onExpired = () => heard.Add("expired"),
        };
        Scenes.Create("View").Add(view);
        Assert.Equal(State.Waiting, Season(world).CurrentState);

        game.Wait(6);
        Assert.True(view.ShouldNotify);
        // Three seconds before the end, a wait of 2 leaves the season open and the next 3 close
        // it.
        game.Host.Clock.Now = end.AddSeconds(-3);
        game.Wait(2);
        Assert.True(Season(world).Activated);
        game.Wait(3);
        Assert.Equal(["activated", "expired"], heard);

        // Seven days back lies inside the season again, but an expired season must stay expired.
        game.Restart(after: TimeSpan.FromDays(-7)).ExpectError("Time cheat detected");
        Assert.True(Season(world).Expired);
    }

    /// <summary>
    /// Days count from the start of Christmas, and day 60 lies past its end. Waiting and then
    /// finding it over gives Expired; a first start after the end, followed by a step back into the
    /// season, gives NonEligible; the plain way in gives Activated.
    /// </summary>
    [Theory]
    [InlineData(-1, 60, State.Expired)]
    [InlineData(60, 1, State.NonEligible)]
    [InlineData(-1, 1, State.Activated)]
    public void The_state_at_a_start_depends_on_what_the_player_saw_before(int firstDay, int secondDay, State expected)
    {
        using var game = TestGame.Start(date: ChristmasStart.AddDays(firstDay));

        game.TolerateErrors("Time cheat detected", "Fake time detected")
            .Restart(TimeSpan.FromDays(secondDay - firstDay));

        Assert.Equal(expected, Christmas.CurrentState);
    }

    [Fact]
    public void A_running_season_survives_a_clock_set_back_and_remembers_having_been_announced()
    {
        using var game = TestGame.Start(date: ChristmasStart.AddDays(1));
        Christmas.Notify();

        // From day 1 the clock goes back to four days before the start. The season stays open all
        // the same, and both checks of the clock report it.
        game.Restart(after: TimeSpan.FromDays(-5)).ExpectError("Fake time detected").ExpectError("Time cheat detected");

        Assert.True(Christmas is { Activated: true, DidNotify: true });
    }

    [Fact]
    public void A_condition_holds_a_season_back_until_it_is_met()
    {
        using var game = TestGame.Start(date: ChristmasStart.AddDays(1));
        var counter = new Counter();
        Christmas.preCondition = new(counter, category: 2, value: 5);
        // The season is set up again after the condition is put in, so that it starts out held
        // back although its date has come.
        Christmas.Wakeup();
        Christmas.Begin();

        // Neither report meets the condition: the first has the wrong category, the second is 4
        // where 5 is needed.
        counter.Report(1, 9);
        counter.Report(2, 4);
        game.Wait(2);
        Assert.False(Christmas.Activated);

        counter.Report(2, 5);
        game.Wait(2);
        Assert.True(Christmas.Activated);
    }

    [Theory]
    [InlineData(WorldType.Christmas)]
    [InlineData(WorldType.NewYear)]
    [InlineData(WorldType.Halloween)]
    public void Every_reward_pays_its_diamonds_and_a_skin_that_can_be_worn(WorldType world)
    {
        using var game = TestGame.Start();
        var season = Season(world);
        // An index outside the list is clamped: -1 gives the first reward and 99 the last.
        Assert.Same(season.Rewards[0], season.GetReward(-1));
        Assert.Same(season.Rewards[^1], season.GetReward(99));

        foreach (var reward in season.Rewards.Where(reward => reward.HasLocation))
        {
            var before = game.Diamonds;
            reward.Bonus();
            reward.skin?.Apply();

            Assert.Equal(before + reward.diamond.Value, game.Diamonds);
            // A reward may come without a skin; one that has a skin must leave it selected once
            // applied.
            Assert.True(reward.skin is null or { Selected: true });
        }
    }

    [Fact]
    public void Seasonal_skins_are_offered_during_their_season_and_afterwards_only_when_owned()
    {
        using var game = TestGame.Start(date: ChristmasStart.AddDays(1));
        // The first five are compared, so further skins after Elf do not matter here.
        Assert.Equal(["Default", "Jungle", "Pindus", "Space", "Elf"], Offered().Take(5));
        WorkerSkinManager.Instance.UnlockSkin("Elf");
        WorkerSkinManager.Instance.UnlockSkin("Pumpkin");
        WorkerSkinManager.Instance.ChangeSkin("Elf");

        game.Restart(after: TimeSpan.FromDays(60));

        // After 60 days Christmas is over. Elf stays in the list because it was unlocked, and is
        // still worn; Pumpkin is not in the list. This time the whole list is compared.
        Assert.Equal(["Default", "Jungle", "Pindus", "Space", "Elf"], Offered());
        Assert.Equal("Elf", WorkerSkinManager.Instance.GetCurSkin().id);
    }

    [Fact]
    public void A_locked_or_unknown_skin_is_never_worn()
    {
        // The settings name a skin that does not exist, and the change to Space, which is locked,
        // is refused. Both cases end at Default.
        using var game = TestGame.Start(arrange: () => Korvel.Settings.CurSkin = "Gone");
        var skins = WorkerSkinManager.Instance;

        skins.ChangeSkin("Space");

        Assert.Equal("Default", skins.GetCurSkin().id);
    }

    private static IEnumerable<string> Offered() => WorkerSkinManager.Instance.Skins.Select(skin => skin.id);

    /// <summary>
    /// The cast is part of the check: a world without a seasonal event fails here and not later at
    /// a null.
    /// </summary>
    private static SeasonalEvent Season(WorldType world) =>
        Assert.IsAssignableFrom<SeasonalEvent>(EventManager.Instance.EventOf(world));

    private sealed class Counter : IConditionTrigger
    {
        public event Action<int, int>? ConditionChanged;

        /// <summary>
        /// Zero meets no condition used here, so the season opens by a report alone.
        /// </summary>
        public int GetConditionValue(int category) => 0;

        public void Report(int category, int value) => ConditionChanged?.Invoke(category, value);
    }
}
