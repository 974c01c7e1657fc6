/*
 * Checks what survives when the game is paused, quit, killed or restarted: diamonds, gold,
 * settings and the time of absence. The tests change some state, take the game through such an
 * ending, and look at the values, popups and log that follow.
 */
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Tests.Services;

public sealed class LifecycleTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Fact]
    public void The_quit_button_runs_the_whole_pause_once_and_saves()
    {
        using var game = TestGame.Start();
        Settings.AddDiamond(7);

        game.Escape().Click("QuitGamePopup/No");
        Assert.False(game.Host.Engine.QuitRequested);
        game.Escape().Click("QuitGamePopup/Yes", settle: false);
        Assert.True(game.Host.Engine.QuitRequested);
        game.Restart();

        Assert.Equal(7, game.Diamonds);
        // The quit request and the restart that follows must share one pause, so each line is
        // logged once.
        Assert.Equal(1, game.Log.Count("Application Paused"));
        Assert.Equal(1, game.Log.Count("Application active for"));
    }

    [Fact]
    public void Closing_the_launch_screen_writes_no_world_and_no_time()
    {
        using var game = TestGame.Install().Launch().Wait(1).Quit().Launch();

        Assert.Equal(0, LifecycleHelper.LastActiveTime);
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.dat"));
    }

    [Fact]
    public void An_absence_is_not_offered_again_after_a_save_and_a_kill()
    {
        using var game = TestGame.Start().Restart(after: Hour);
        Assert.IsType<OfflinePopup>(game.Popup);

        // The popup is still unanswered here. Saving must already move the time of last activity
        // forward, or the next start would offer the hour again.
        LifecycleHelper.SaveAllData();
        game.Kill().Restart();

        Assert.Null(game.Popup);
    }

    [Fact]
    public void Closing_a_minimised_game_settles_prizes_and_keeps_the_absence_to_be_paid()
    {
        using var game = TestGame.Start();
        LifecycleHelper.Quitting += () => Settings.AddDiamond(3);

        // The hour passes while paused, and Restart then closes the paused game. The prize from
        // the Quitting handler must be saved without losing the start of the absence, or no popup
        // would come.
        game.Pause().MoveClock(Hour).Restart();

        Assert.Equal(3, game.Diamonds);
        Assert.IsType<OfflinePopup>(game.Popup);
    }

    [Fact]
    public void Gold_still_in_flight_is_in_the_save()
    {
        using var game = TestGame.Start();
        // Without a current TopUIEffect no gold is sent off, and the range below fails.
        TopUIEffect.Current?.ShowGoldCollectEffect(Vector3.Zero, false, 5000);

        game.Pause().Kill().Restart();

        Assert.InRange(game.Gold, 5000, 5100);
    }

    [Fact]
    public void A_clock_set_back_is_noticed_on_resume()
    {
        using var game = TestGame.Start().Away(TimeSpan.Zero);

        game.Away(-Hour).ExpectError("Time cheat detected");
    }

    [Fact]
    public void A_failed_write_stops_no_other_and_the_player_is_told_once()
    {
        using var game = TestGame.Start(gold: 500).TolerateErrors("The disk is full", "Recover");
        // The current world's file is refused, so the diamonds and the music setting must still be
        // written, while the gold comes from the earlier save.
        game.Host.Files = FaultyDisk.Full(WorldManager.Instance.CurrentWorld.fileName);
        game.Restart();
        Settings.AddDiamond(7);
        Settings.MusicEnabled = false;

        LifecycleHelper.SaveAllData();
        // The second failure must not queue a second alert, since one click has to clear it.
        LifecycleHelper.SaveAllData();
        Assert.Contains("could not be saved", game.TextOf("Alert"));
        game.Click("Alert/Button0").Away(TimeSpan.Zero);
        Assert.False(game.Shows("Alert"));

        game.Kill().Restart();
        Assert.Equal((7, false), (game.Diamonds, Settings.MusicEnabled));
        Assert.True(game.Gold >= 500);
    }
}
