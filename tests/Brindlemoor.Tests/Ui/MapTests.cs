/*
 * Travels between buildings and between Earth and Mars through the map, and checks where the
 * player ends up, which world holds the gold, and what the map and its notice show. Each test
 * starts at a named building, and its place in the order decides which others are already
 * finished. Current asks the location manager anew at each use, so it follows trips and restarts.
 */
using Brindlemoor.Economy;
using Brindlemoor.Ui;

namespace Brindlemoor.Tests.Ui;

public class MapTests
{
    private static LocationData Current => LocationManager.Instance.CurrentLocation;

    [Fact]
    public void Mars_stands_after_the_second_building_and_opens_with_it_even_while_the_map_is_up()
    {
        using var game = TestGame.Start(location: "Jungle 2");
        game.Click("Map").Click("ToMars");
        // The way to Mars is still shut, so the click changes nothing. Index 2 puts the entry
        // behind the first two buildings.
        Assert.Equal((WorldType.Earth, 2), (Current.World.type, game.Find("ToMars").Transform.SiblingIndex));
        Assert.False(game.Shows("ToEarth"));

        // The building is finished while the map is up, and the same entry is clicked without
        // opening the map again.
        game.DigAway(1).Click("ToMars");

        Assert.Equal("Pindus", Current.name);
        Assert.IsType<ChangeWorldPopup>(game.Popup);
    }

    [Fact]
    public void A_trip_to_Mars_and_back_keeps_each_worlds_gold_and_survives_a_restart()
    {
        using var game = TestGame.Start(location: "Desert", gold: 5000);
        game.Click("Map").Click("ToMars").Escape();
        // Escape must not close the flight window. It leaves by itself, and the next line allows
        // it 4 for that.
        Assert.IsType<ChangeWorldPopup>(game.Popup);
        game.WaitUntil(() => game.Popup is null, 4).Restart();
        Assert.Equal("Pindus", Current.name);
        // Mars keeps its own gold, so the 5000 from Earth must not show up here.
        Assert.InRange(game.Gold, 0, 1000);

        game.Click("Map").Click("ToEarth");

        Assert.Equal("Desert", Current.name);
        Assert.True(game.Gold >= 5000);
    }

    [Fact]
    public void Coins_in_the_air_when_the_world_changes_go_to_the_world_that_earned_them()
    {
        using var game = TestGame.Start(location: "Desert").WithoutDigIncome();
        // With dig income off, these coins are the only source of gold, which allows the exact
        // 5000 at the end. The clicks that follow do not settle, so the world changes before the
        // coins land.
        TopUIEffect.Current?.ShowGoldCollectEffect(Vector3.Zero, isBonus: false, 5000);
        game.Click("Map", settle: false).Click("ToMars", settle: false);
        Assert.Equal("Pindus", Current.name);
        game.Escape().WaitUntil(() => game.Popup is null, 4);
        Assert.InRange(game.Gold, 0, 1000);

        game.Click("Map").Click("ToEarth");

        Assert.Equal(("Desert", 5000), (Current.name, game.Gold));
    }

    [Fact]
    public void Visiting_a_finished_building_keeps_the_dig_that_was_left()
    {
        using var game = TestGame.Start(location: "Jungle 2");
        game.Wait(60).Click("Map").Click("Location/Visit");
        Assert.Equal(("Jungle", null), (Current.name, game.Popup));
        // The visit has made Jungle the current location, so the progress of Jungle 2 is read from
        // its place in the world, index 1.
        var left = Current.World.locations[1].data.progress;
        Assert.True(left > 0);

        game.Click("Map").Click("Location/Visit");
        // The popup shows at most one decimal: a progress of 0.1234 reads as 12.3%.
        Assert.Contains($"{left * 100:0.#}%", game.TextOf("LocationPopup"));
        game.Click("Location/Dig");

        Assert.Equal("Jungle 2", Current.name);
    }

    [Theory]
    [InlineData("Jungle", "1/2")]
    [InlineData("Jungle 2", "2/2")]
    [InlineData("Desert", null)]
    [InlineData("Pindus", null)]
    public void A_notice_counts_the_buildings_on_the_way_to_Mars(string completed, string? count)
    {
        using var game = TestGame.Start(location: completed);

        game.DigAway(1).Wait(1);

        Assert.Equal(count is not null, game.CanClick("LocationNotification"));
        // Any text ends with an empty string, so this line tests only the cases with a count.
        // Where none is expected, the line above does the work.
        Assert.EndsWith(count ?? "", game.TextOf("LocationNotification"));
        Assert.False(game.Wait(5).CanClick("LocationNotification"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 1024)]
    public void The_notice_on_the_way_to_Mars_covers_none_of_the_buttons_beside_it(int width, int height)
    {
        using var game = TestGame.Start(location: "Jungle", arrange: Shortcuts.SkipHints, screen: new(width, height));
        game.FinishBuilding().Wait(1);

        var notice = game.Find("LocationNotification");
        // Takes in the running buttons of all scenes except those inside the notice itself, and
        // keeps the names of those whose screen rectangle meets that of the notice.
        var covered = Scenes
            .AllObjects()
            .Where(found =>
                found.Get<RippleBase>() is { IsRunning: true } && !found.Transform.IsUnder(notice.Transform)
            )
            .Where(button => ScreenRect(button).Overlaps(ScreenRect(notice)))
            .Select(button => button.Name);
        Assert.Empty(covered);
        Assert.True(game.CanClick("LocationNotification") && game.CanClick("DoubleGold"));
    }

    [Fact]
    public void A_reward_shown_during_the_flight_does_not_leave_the_window_covered()
    {
        using var game = TestGame.Start(location: "Desert");
        game.Click("Map").Click("ToMars");

        // The reward comes up while the flight window is still there. After Escape and the waits
        // neither may remain.
        RewardPopup.ShowTopPopup(RewardType.Christmas, 5, null);
        game.Wait(3).Escape().Wait(4);

        Assert.Null(game.Popup);
    }

    /// <summary>
    /// Gives the upright screen rectangle around an object by projecting its four corners through
    /// the canvas it stands under, so it must have one. Minimum and maximum start at the opposite
    /// extremes, so the first corner replaces both.
    /// </summary>
    private static Rect ScreenRect(SceneObject found)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        found.Box.WorldCorners(corners);
        var canvas = found.GetInParents<Canvas>()!;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, canvas.Project(corner)), Vector2.Max(max, canvas.Project(corner)));
        return Rect.FromMinMax(min, max);
    }
}
