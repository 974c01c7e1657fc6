/*
 * Plays whole games through TestGame and checks the two visitors, the giant and the elder: when
 * they come, what they do once hired and how they leave. A test sets the earth level and
 * StaminaUpgrade, lets game time pass with Wait or WaitUntil, then reads the controllers and the
 * village. WithGiantWaiting and WithElderWaiting bring a game to the moment a visitor's offer is
 * open, and the caller disposes of the game they return. The controllers are reached through the
 * static GameController.Current, so a game must be started before Giants or Elders is read.
 */
using Brindlemoor.Driver;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;

namespace Brindlemoor.Tests.Simulation;

public sealed class VisitorTests
{
    /// <summary>
    /// Looked up anew on each use, so a test that calls Restart does not hold on to an earlier
    /// controller.
    /// </summary>
    private static ElderController Elders => GameController.Current!.elderController;
    private static GiantController Giants => GameController.Current!.giantController;

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    [InlineData(4, true, true, "Pindus")] // on Mars too the first world's level decides
    [InlineData(1, true, true, "Santa Cottage", "2026-12-13")] // a season's world has them from the start
    public void Visitors_come_after_a_wait_once_the_player_has_the_level(
        int level,
        bool giant,
        bool elder,
        string? location = null,
        DateTime date = default
    )
    {
        using var game = TestGame
            .Start(earthLevel: level, location: location, date: date == default ? null : date)
            .With("StaminaUpgrade", 1)
            .Wait(85);
        Assert.True(Giants.Giant is null && Elders.Elder is null);

        var (giantCame, elderCame) = (false, false);
        // An offer is sampled every second and remembered with |=, so one that opens and closes
        // again within the 80 seconds still counts.
        for (var second = 0; second < 80; second++)
        {
            game.Wait(1);
            giantCame |= Giants.ShouldPromoteVideo;
            elderCame |= Elders.ShouldPromoteVideo;
        }

        Assert.Equal((giant, elder), (giantCame, elderCame));
    }

    [Theory]
    [InlineData(3, 30)]
    [InlineData(35, 50)]
    public void The_giant_smashes_his_patch_pays_for_it_and_goes(int level, int leastPatch)
    {
        using var game = WithGiantWaiting(level);
        var (left, gold) = (game.Ground.remainBlocks.Count, game.Gold);
        // A low level digs so little in 90 seconds that the fixed least patch decides; otherwise
        // the 90 seconds' worth does.
        var patch = Math.Max(leastPatch, game.Construction.Data.BlocksForSeconds(90).Value);

        Giants.GiantSmash();
        var giant = Giants.Giant!;
        game.WaitUntil(() => giant.Animator.CurrentParam == "Smash", 3).Wait(0.1);
        Assert.True(game.Ground.GetBlockBellowChar(giant.Transform.Position)?.Digable, "He is not on the ground.");
        game.WaitUntil(() => Giants.Giant is null, 1);

        Assert.Equal(left - patch, game.Ground.remainBlocks.Count);
        // Every block is priced at the first layer's rate, so the expected sum holds only while
        // the patch stays within that layer.
        Assert.Equal(gold + patch * game.Construction.Data.layerData[0].blockGold.Value, game.Gold);
    }

    [Fact]
    public void Leaving_the_site_in_mid_leap_smashes_nothing_and_the_next_giant_walks_in_as_usual()
    {
        using var game = WithGiantWaiting();
        var left = game.Ground.remainBlocks.Count;
        Giants.GiantSmash();
        // Long enough for the leap to begin and too short for the smash, which the unchanged block
        // count below confirms.
        game.Wait(0.7);

        GameController.Current!.constructionController.SetupCurrent();
        Giants.ForceShowGiant();
        game.WaitUntil(() => Giants.ShouldPromoteVideo, 20);

        Assert.Equal(left, game.Ground.remainBlocks.Count);
        Assert.Equal(
            0,
            Vector3.Distance(game.Village.GiantBlock.StandPosition, Giants.Giant!.Transform.Position),
            0.001
        );
    }

    [Fact]
    public void The_hired_elder_wakes_sleepers_across_a_restart_until_his_time_is_up()
    {
        using var game = WithElderWaiting(sleepers: 2);
        Elders.ElderBumBum();
        game.WaitUntil(() => game.Village.SleepWorkers.Count == 0, 20);

        // Low stamina puts a worker to sleep after the restart. Nobody hires the elder again, so
        // his waking that worker shows that the hire itself was kept.
        game.Restart().With("StaminaUpgrade", 1).WaitUntil(() => game.Village.SleepWorkers.Count == 1);
        game.With("StaminaUpgrade", 120).WaitUntil(() => game.Village.SleepWorkers.Count == 0, 20);

        game.MoveClock(TimeSpan.FromSeconds(250)).WaitUntil(() => Elders.Elder is null, 1);
    }

    [Fact]
    public void The_zz_button_stands_aside_while_the_hired_elder_goes_round()
    {
        using var game = WithElderWaiting(sleepers: 2);
        var zz = Scenes.Find<ZzButton>(includeInactive: true)!.layoutItem;
        Assert.True(zz.Showing);

        Elders.ElderBumBum();
        Assert.False(zz.Showing);

        // Zero stamina sends the workers back to sleep, and moving the clock ends the hire. The
        // button is checked only when both have happened, since it needs a sleeper as well as the
        // elder's absence.
        game.With("StaminaUpgrade", 0).MoveClock(TimeSpan.FromSeconds(250));
        game.WaitUntil(() => Elders.Elder is null, 20).WaitUntil(() => game.Village.SleepWorkers.Count > 0, 20);
        Assert.True(zz.Showing);
    }

    [Fact]
    public void A_hired_round_waits_out_a_finished_site_and_carries_on_at_the_one_being_dug()
    {
        using var game = WithElderWaiting(sleepers: 1, location: "Jungle 2");
        Elders.ElderBumBum();
        var controller = GameController.Current!.constructionController;
        // Both sites are taken before Setup changes the current one. Starting in "Jungle 2" makes
        // the first location a different, earlier site.
        var (dug, finished) = (game.Construction.Data, WorldManager.Instance.AllLocations[0]);

        controller.Setup(finished);
        controller.PlayCurrent();
        game.Wait(1);
        Assert.Null(Elders.Elder);

        controller.Setup(dug);
        controller.PlayCurrent();
        Assert.True(Elders.Elder is { Bumbum: true, Available: false });
    }

    [Fact]
    public void The_elder_passes_over_a_nearer_sleeper_whom_he_cannot_get_to()
    {
        using var game = WithElderWaiting(sleepers: 2);
        var stranded = game.Village.SleepWorkers[0];
        // Straight below the elder's own standing place, 1.5 away, so he is the nearest by
        // distance though no path leads to him.
        stranded.Transform.Position = game.Village.ElderBlock.StandPosition - Vector3.UnitY * 1.5f;

        Elders.ElderBumBum();
        // The extra two seconds give the elder time to go for the stranded worker if he were going
        // to.
        game.WaitUntil(() => game.Village.SleepWorkers.Count == 1, 20).Wait(2);

        Assert.Equal([stranded], game.Village.SleepWorkers);
    }

    [Fact]
    public void An_elder_sent_away_while_he_turns_does_not_open_an_offer_in_his_next_life()
    {
        using var game = TestGame.Start(earthLevel: 4);
        Elders.Spawn();
        var elder = Elders.Elder!;
        game.WaitUntil(() => !elder.navAgent.IsUnderWay);

        // The second Spawn reuses the same elder, so anything left pending from his first arrival
        // would act on the new life. The wait gives it time to do so, but ends before he can
        // arrive again.
        Elders.Spawn();
        game.Wait(0.6);

        Assert.Same(elder, Elders.Elder);
        Assert.False(elder.Available);
    }

    /// <summary>
    /// The worker is put to sleep first, because one still digging would change the block count and
    /// gold that the tests compare exactly.
    /// </summary>
    private static TestGame WithGiantWaiting(int level = 3)
    {
        var game = TestGame.Start(earthLevel: level).With("StaminaUpgrade", 0);
        game.WaitUntil(() => game.Village.SleepWorkers.Count == 1);
        Giants.ForceShowGiant();
        return game.WaitUntil(() => Giants.ShouldPromoteVideo, 20);
    }

    private static TestGame WithElderWaiting(int sleepers, string? location = null)
    {
        var game = TestGame.Start(earthLevel: 4, location: location).With("StaminaUpgrade", 0).WithWorkers(sleepers);
        // Stamina is raised once all are asleep, so that a worker whom the elder wakes does not
        // drop off again and upset the count.
        game.WaitUntil(() => game.Village.SleepWorkers.Count == sleepers).With("StaminaUpgrade", 120);
        Elders.ForceShowElder();
        return game.WaitUntil(() => Elders.ShouldPromoteVideo, 20);
    }
}
