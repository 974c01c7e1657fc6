/*
 * Starts the game from different states of its disk and checks what the player finds: the consent
 * question, a full disk, a legacy save to migrate or a save cut off halfway. Tests that need the
 * moment before play use TestGame.Install and Launch, while Start goes straight to a running game.
 * Files and faulty disks have to be put in place before the Launch or Restart that reads them. The
 * legacy tests share InstallWithLegacySave, which leaves data.json behind and the game stopped.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Services;

namespace Brindlemoor.Tests.Services;

public sealed class StartupTests
{
    /// <summary>
    /// Looked up on each use, so it follows whichever WorldManager is current.
    /// </summary>
    private static World Earth => WorldManager.Instance.worlds[0];

    [Fact]
    public void Only_the_first_start_waits_for_consent_and_nothing_but_agreeing_closes_the_question()
    {
        using var game = TestGame.Install().Launch().Wait(1);

        // Escape, a tap near the corner and ten seconds of waiting must each leave the question
        // open.
        game.Escape().Tap(0.05f, 0.05f).Wait(10);
        Assert.False(game.IsPlaying);
        Assert.False(game.Shows("Consent/More"));

        game.Click("Consent/Accept").WaitForGame();
        game.Kill().Restart();
    }

    [Fact]
    public void A_game_played_with_the_default_settings_asks_the_network_for_nothing()
    {
        var asked = new List<Uri>();
        // The handler notes an address before it throws, so a request counts even if the game
        // swallows the failure.
        using var game = TestGame.Start(earthLevel: 5, services: offered =>
            offered.Add(new HttpMessageInvoker(new RefusingHandler(asked)))
        );

        // Walks through idling, tapping, the shop, a video, an absence and a restart, as each
        // could be a reason to go online.
        game.Wait(30).TapWorld().Click("Shop").Click("FreeDiamonds").WatchVideo().Wait(5);
        game.Away(TimeSpan.FromHours(2)).Wait(5).Restart().Wait(5);

        Assert.Empty(asked);
    }

    [Fact]
    public void A_first_start_on_a_full_disk_says_so_and_can_still_be_played()
    {
        using var game = TestGame.Install().TolerateErrors("The disk is full");
        // Set between Install and Launch so that the very first save already fails.
        game.Host.Files = FaultyDisk.Full("");

        Assert.Contains("could not be saved", game.Launch().Wait(1).TextOf("Alert"));
        game.Click("Alert/Button0").Click("Consent/Accept").WaitForGame();
    }

    [Fact]
    public void A_location_still_locked_after_the_one_before_was_completed_opens_at_the_next_start()
    {
        // Marks the first location finished without touching the second, a state the start itself
        // has to put right.
        using var game = TestGame.Start(arrange: () => Earth.locations[0].data = Savegame.Finished);

        Assert.True(Earth.locations[1].data.played);
        Assert.Same(Earth.locations[1], LocationManager.Instance.NextLocation);
    }

    [Fact]
    public void A_second_bootstrapper_removes_itself_and_starts_nothing()
    {
        using var game = TestGame.Start();
        var first = Bootstrap.Instance;

        var second = Scenes.Create("Second").Add(new Bootstrap());
        game.Wait(1);

        Assert.False(second.Exists());
        Assert.Same(first, Bootstrap.Instance);
        Assert.Equal(1, game.Log.Count("Analytics Initialized!"));
    }

    [Fact]
    public void The_legacy_save_is_carried_over_once_and_left_as_it_was()
    {
        using var game = InstallWithLegacySave();
        var legacy = File.ReadAllBytes(game.PathOf("data.json"));

        game.Restart();
        Assert.Equal((40, 123), (game.Diamonds, (long)Korvel.Settings.DataStorage.Taps));

        // Spending tells the two saves apart: 40 - 15 = 25 survives the restart, whereas a second
        // migration would bring back 40.
        Korvel.Settings.SpendDiamond(15);
        game.Restart();
        Assert.Equal(25, game.Diamonds);
        Assert.Equal(legacy, File.ReadAllBytes(game.PathOf("data.json")));
    }

    [Fact]
    public void A_save_that_was_cut_off_halfway_is_not_overwritten_by_the_legacy_save()
    {
        using var game = InstallWithLegacySave().Restart();
        Korvel.Settings.AddDiamond(60);
        game.Quit();
        // Leaves just the backup, as a save interrupted before its final rename would. Recovery
        // gives 40 + 60 = 100; falling back on the legacy save would give 40.
        File.Move(game.PathOf("universal.dat"), game.PathOf("universal.dat-bak"));

        game.Restart().ExpectError("Recover");

        Assert.Equal(100, game.Diamonds);
    }

    [Fact]
    public void Nothing_is_migrated_from_an_unreadable_legacy_save()
    {
        using var game = InstallWithLegacySave();
        File.WriteAllText(game.PathOf("data.json"), "{ \"__diamond__\": ");

        game.Restart().ExpectError("Exception deserialize");

        // A new save written here would hide the legacy one from later starts.
        Assert.False(File.Exists(game.PathOf("universal.dat")));
    }

    [Fact]
    public void A_migration_that_cannot_be_written_does_not_stop_the_start()
    {
        using var game = InstallWithLegacySave();
        game.Host.Files = FaultyDisk.Full("universal.dat");

        game.Restart().ExpectError("Migrating the legacy save failed").ExpectError("[DataStorage] Saving");

        Assert.Equal(40, game.Diamonds);
    }

    /// <summary>
    /// Consent is set so that later restarts do not stop at the question. The game is returned
    /// stopped, which lets a test read or damage files before it restarts.
    /// </summary>
    private static TestGame InstallWithLegacySave()
    {
        var game = TestGame.Install().Launch();
        GdprPopup.ConsenseState = 1;
        var legacy = new JsonDataStorage(game.PathOf("data.json")) { Diamond = 40 };
        legacy.SetInt("__taps__", 123);
        legacy.Save();
        return game.Kill();
    }

    private sealed class RefusingHandler(List<Uri> asked) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            asked.Add(request.RequestUri!);
            throw new HttpRequestException("No network here");
        }
    }
}
