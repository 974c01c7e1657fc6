/*
 * Follows workers and carriers through a running game: digging, tapping, tiring, sleeping,
 * cheering and moving between sites. TestGame starts the game, advances its clock and sends taps
 * and clicks, and its calls chain in the order in which they act. Tests set upgrade values with
 * With to make rare states come soon, then read progress, gold and figures from the live scene.
 * The time limits are part of what is checked, since WaitUntil bounds how long a change may take.
 */
using System.Runtime.CompilerServices;
using Brindlemoor.Data;
using Brindlemoor.Driver;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;

namespace Brindlemoor.Tests.Simulation;

public sealed class VillageTests
{
    [Fact]
    public void Left_alone_the_first_worker_digs_and_every_block_pays_its_gold()
    {
        using var game = TestGame.Start();

        game.WaitUntil(() => game.Ground.Progress > 0, 15).Wait(20);

        var dug = game.Ground.blockDatasList.FindAll(block => block.Destroyed);
        Assert.InRange(dug.Count, 4, 12);
        // Gold must match the sum over the dug blocks exactly, so a block that pays twice or not
        // at all fails, and so does income from elsewhere.
        Assert.Equal(dug.Sum(block => block.Gold.Value), game.Gold);
    }

    [Fact]
    public void Taps_raise_the_speed_for_a_moment_and_dig_nothing_themselves()
    {
        using var game = TestGame.Start();
        var (speed, dig) = (Parameters.Instance.SpeedMultiplierFinal, Parameters.Instance.DigSpeedMultiplierFinal);

        // Five taps 0.2 seconds apart take one second, too short for the worker to finish a block.
        // Any progress would therefore come from the taps.
        for (var taps = 0; taps < 5; taps++)
            game.Tap().Wait(0.2);
        Assert.Equal((2, 1.5, 0), (speed.Value.Value, dig.Value.Value, game.Ground.Progress));
        Assert.True(game.Village.AllWorkers[0].sweatParticle.IsPlaying);

        // A second and a half without taps must bring both multipliers back to 1 and stop the
        // sweat.
        game.Wait(1.5);
        Assert.Equal((1, 1), (speed.Value.Value, dig.Value.Value));
        Assert.False(game.Village.AllWorkers[0].sweatParticle.IsPlaying);
    }

    [Fact]
    public void A_speed_boost_hurries_a_workers_walk_but_not_a_carriers()
    {
        using var game = TestGame.Start().Wait(1.1);
        var (ground, village) = (game.Ground, game.Village);
        var (from, to) = (village.SpawnBlock, ground.randomMoveBlocks.Find(block => block.CanReach)!);
        // Both walkers are timed on the same route before and after the boost, so each is measured
        // against itself. Doubled speed must halve the worker's time and leave the carrier's
        // alone, within a tenth.
        var (worker, carrier) = (village.SpawnVillager().navAgent, village.SpawnNewCarrier()!.navAgent);

        var (workerPlain, carrierPlain) = (Walk(worker), Walk(carrier));
        // A walk of more than two seconds keeps the coarse steps of the clock small beside the
        // tolerance.
        Assert.True(workerPlain > 2 && carrierPlain > 2, "The walk is too short to time.");
        game.With("MagicSpeed", 2);
        Assert.Equal(workerPlain / 2, Walk(worker), workerPlain / 10);
        Assert.Equal(carrierPlain, Walk(carrier), carrierPlain / 10);

        double Walk(NavAgent walker)
        {
            // The walker is put back on the starting cell before each run, or the second walk
            // would begin at the goal.
            walker.PlaceOn(from);
            Assert.True(walker.SetDestination(from, to, null));
            var started = Time.Now;
            game.WaitUntil(() => !walker.IsUnderWay, 30);
            return Time.Now - started;
        }
    }

    [Fact]
    public void A_dig_speed_boost_quickens_the_strokes_from_the_next_block_on()
    {
        using var game = TestGame.Start();
        var worker = game.Village.AllWorkers[0];
        game.WaitUntil(Striking, 10);
        var plain = worker.animator.animator.Speed;

        game.With("MagicSpeed", 2);
        var progress = game.Ground.Progress;
        // The stroke speed is taken up with a new block. So the test waits for the current block
        // to break, for that stroke to end and for the next to begin; reading earlier would give
        // the old speed.
        game.WaitUntil(() => game.Ground.Progress > progress, 20)
            .WaitUntil(() => !Striking(), 5)
            .WaitUntil(Striking, 5);
        Assert.Equal(2 * plain, worker.animator.animator.Speed, 0.001);

        bool Striking() => worker.animator.CurrentParam is "Sholve" or "Pickaxe";
    }

    [Fact]
    public void Each_stroke_draws_anew_whether_it_is_critical()
    {
        using var game = TestGame.Start();
        var worker = game.Village.AllWorkers[0];
        // The plain power is read before the critical chance is raised, since afterwards each read
        // may come out critical.
        var plain = worker.EffectiveDiggingPower;
        var critical = plain * GameConfig.Instance.villagerCriticalDigPowerMultiplier.AsFloat();

        game.With("CriticalChanceUpgrade", 0.5);
        var strokes = Enumerable.Range(0, 1000).Select(_ => worker.EffectiveDiggingPower).ToList();

        Assert.Equal([plain, critical], strokes.Distinct().Order());
        // At a chance of one half, 1000 draws give about 500 criticals with a deviation near 16,
        // so chance will hardly ever leave this range. A value drawn once and kept would give 0 or
        // 1000.
        Assert.InRange(strokes.Count(power => power == critical), 400, 600);
    }

    [Fact]
    public void A_worker_who_falls_asleep_at_full_boost_stops_sweating()
    {
        using var game = TestGame.Start().With("StaminaUpgrade", 5);

        // Steady taps hold the boost at its height until the worker drops off. The cap of 200
        // stops the loop if he never does, and Single below then fails.
        for (var taps = 0; taps < 200 && game.Village.SleepWorkers.Count == 0; taps++)
            game.Tap(y: 0.8f).Wait(0.2);

        Assert.False(Assert.Single(game.Village.SleepWorkers).sweatParticle.IsPlaying);
    }

    [Fact]
    public void A_tired_worker_gives_up_its_blocks_and_sleeps_until_it_is_clicked()
    {
        using var game = TestGame.Start().With("StaminaUpgrade", 10);
        // Stamina is raised again once he sleeps, so that after waking he lasts long enough to
        // make progress.
        game.WaitUntil(() => game.Village.SleepWorkers.Count == 1).With("StaminaUpgrade", 100);
        // The expression is null just when the block is neither held nor reserved as a standing
        // place. A claim left by a sleeper would keep others from the block.
        Assert.DoesNotContain(game.Ground.blockDatasList, block => (block.HeldBy ?? block.WillStandOnBy) is not null);
        var progress = game.Ground.Progress;
        Assert.Equal(progress, game.Wait(10).Ground.Progress);

        game.Click("WakeTarget");

        Assert.Empty(game.Village.SleepWorkers);
        // The click that wakes must not count as a tap as well, so the multiplier stays at 1.
        Assert.Equal(1, Parameters.Instance.TapSpeedMultiplier.Value.Value);
        game.WaitUntil(() => game.Ground.Progress > progress, 20);
    }

    [Fact]
    public void A_sleeper_lies_with_its_feet_to_the_viewer_and_turns_back_on_waking_every_time()
    {
        using var game = TestGame.Start().With("StaminaUpgrade", 10);
        var figure = game.Village.AllWorkers[0].Owner.GetInChildren<Brindlemoor.Content.SleepingDirection>()!.Transform;
        // A second nap shows whether the turn was undone: an angle left over from the first would
        // add up and face the sleeper elsewhere.
        for (var nap = 0; nap < 2; nap++)
        {
            game.WaitUntil(() => game.Village.SleepWorkers.Count == 1).Wait(1);
            var forward = figure.Forward;
            // Either of two directions is accepted, so the test does not depend on which way the
            // worker happened to lie down.
            Assert.True(
                Vector3.Distance(forward, Vector3.UnitZ) < 0.01f || Vector3.Distance(forward, -Vector3.UnitX) < 0.01f,
                $"Nap {nap} faces {forward}."
            );

            game.Click("WakeTarget").Wait(1);
            Assert.Equal(0, figure.LocalAngles.Y, 0.01f);
        }
    }

    [Fact]
    public void The_zz_button_shows_while_anyone_sleeps_and_wakes_them_all()
    {
        using var game = TestGame.Start().With("StaminaUpgrade", 5).WithWorkers(3);
        var button = Scenes.Find<ZzButton>(includeInactive: true)!;
        Assert.False(button.layoutItem.Showing);

        // The click comes when the third worker has fallen asleep, so one press has to wake
        // several, and the button must hide in the same moment.
        game.WaitUntil(() => game.Village.SleepWorkers.Count == 3).Click(button.Owner);

        Assert.Empty(game.Village.SleepWorkers);
        Assert.False(button.layoutItem.Showing);
    }

    [Fact]
    public void Waking_a_worker_who_is_at_work_changes_nothing()
    {
        // Two games run for the same time and differ just in the pokes. Place and gold are
        // compared exactly, so the simulation has to be repeatable for this to hold.
        Assert.Equal(PlaceAfter(pokes: 0), PlaceAfter(pokes: 3));

        static (Vector3, double) PlaceAfter(int pokes)
        {
            using var game = TestGame.Start().Wait(3);
            var worker = game.Village.AllWorkers[0];
            for (var i = 0; i < pokes; i++)
                worker.OnAwake();
            game.Wait(15);
            return (worker.Transform.Position, game.Gold);
        }
    }

    [Fact]
    public void A_worker_with_nothing_under_its_feet_is_put_back_at_the_entry_and_digs_on()
    {
        // The lowest stamina sends him to sleep soon, and the higher value then lets him dig on
        // after his return.
        using var game = TestGame.Start().With("StaminaUpgrade", 1);
        game.WaitUntil(() => game.Village.SleepWorkers.Count == 1).With("StaminaUpgrade", 100);
        var progress = game.Ground.Progress;

        // He is moved while asleep to a place with no cell beneath, so that waking has to find him
        // a new footing. Progress can grow again just if he gets back onto the ground.
        game.Village.SleepWorkers[0].Transform.Position = new(500, 0, 0);
        game.Village.RemoveAllSleepWorker();

        game.WaitUntil(() => game.Ground.Progress > progress, 20);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void Workers_who_walk_in_land_on_their_cell_from_above_or_below(float height)
    {
        using var game = TestGame.Start();
        var village = game.Village;
        var landing = village.SpawnBlock.StandPosition;
        (village.useAltSpawnPoint, village.spawnP2) = (true, village.spawnPoint);
        (village.spawnP0, village.spawnP1) = (Point(new(-4, height, 0)), Point(new(-1, height, 0)));

        // The first worker exists already when the entry points are changed, so the second is the
        // one who walks in along them.
        var worker = game.WithWorkers(2).Village.AllWorkers[1];

        // He must land within two seconds and claim a block within one more; a figure that stands
        // in place but does not start work fails too.
        game.WaitUntil(() => Vector3.Distance(worker.Transform.Position, landing) < 0.01f, 2);
        game.WaitUntil(() => game.Ground.remainBlocks.Any(block => block.HeldBy == worker), 1);

        // Points are given relative to the landing cell: the walk starts four units away and
        // passes one unit away, two units above or below it.
        Transform Point(Vector3 offset)
        {
            var point = Scenes.Create("Point").Transform;
            point.Position = landing + offset;
            return point;
        }
    }

    [Fact]
    public void A_worker_who_changes_skin_in_mid_stroke_digs_on_in_the_new_one()
    {
        using var game = TestGame.Start();
        var worker = game.Village.AllWorkers[0];
        var skin = WorkerSkinManager.Instance.skins[^1];
        // The change is made during a stroke, when the old figure's animation is the one that
        // drives the digging.
        game.WaitUntil(() => worker.animator.CurrentParam is "Sholve" or "Pickaxe");

        WorkerSkinManager.Instance.Grant(skin);
        skin.Apply();

        // One selector with the new id means that the old figure is gone and not merely hidden
        // beneath the new one. The dig must then go on within three seconds.
        Assert.Equal([skin.id], worker.GetAllInChildren<WorkerSkinSelector>().Select(worn => worn.ID));
        game.WaitUntil(() => game.Ground.Progress > 0, 3);
    }

    [Fact]
    public void The_last_block_completes_the_site_once_and_the_workers_cheer_again_on_the_next_visit()
    {
        // Nearly everything is dug beforehand, but the last blocks are left to the workers, so
        // that completion comes about by their own work.
        using var game = TestGame.Start().WithWorkers(3).DigAway(0.995);
        var completions = 0;
        // The listener is attached before the last block falls and counts calls, which catches a
        // completion announced once per worker or per block.
        GameController.Current!.constructionController.OnConstructionCompleted += _ => completions++;

        game.WaitUntil(
            () => game.Village.AllWorkers.TrueForAll(worker => worker.animator.CurrentParam == "Congrat"),
            90
        );
        Assert.Equal(1, completions);
        // The workers need places of their own to cheer, so no two may share a position.
        Assert.Distinct(game.Village.AllWorkers.Select(worker => worker.Transform.Position));
        Assert.True(WorldManager.Instance.AllLocations[1].Played);

        var gold = game.Gold;
        // The game is ended and started again. The finished site must load as complete without
        // paying again, and Single allows just one worker to return, although three were there.
        game.Kill().Restart().Wait(1.1);
        Assert.True(game.Ground.Completed);
        Assert.Equal(
            (gold, "Congrat"),
            (game.Gold, game.Village.GetAllInChildren<Worker>().Single().animator.CurrentParam)
        );
    }

    [Fact]
    public void The_camera_follows_the_ground_down_and_stops_at_seven_tenths_of_its_height()
    {
        using var game = TestGame.Start();
        var rig = Scenes.Find<CameraController>()!.Transform;
        var layers = game.Ground.TotalHeight + 1;
        Assert.Equal(game.Construction.offsetY + layers, rig.Position.Y, 0.001f);

        game.DigAway(0.9).Wait(2);

        // The cast drops the fraction: 11 layers stop the camera at 7, not 7.7. With nine tenths
        // dug the ground lies lower than that, so it is the limit that is seen here.
        Assert.Equal(game.Construction.offsetY + (int)(layers * 0.7), rig.Position.Y, 0.01f);
    }

    [Fact]
    public void Leaving_a_site_and_coming_back_finds_the_dig_as_it_was()
    {
        using var game = TestGame.Start().WithWorkers(4).Wait(20);
        var controller = GameController.Current!.constructionController;
        // The strengths cover partly dug blocks as well, so a block that regained its health on
        // the way would be noticed.
        var (home, before) = (game.Construction.Data, Strengths());

        controller.Setup(WorldManager.Instance.Mars!.locations[0]);
        controller.PlayCurrent();
        game.Wait(20);
        controller.Setup(home);
        controller.PlayCurrent();

        // The comparison comes before any time passes at home, because a worker's next stroke
        // would change the strengths.
        Assert.Equal(before, Strengths());
        Assert.Single(game.Wait(0.1).Village.AllWorkers);
        // The search covers the whole scene, so workers left over from either earlier site would
        // be found here.
        Assert.Single(Scenes.FindAll<Worker>());

        List<(Vector3Int, double)> Strengths() =>
            [.. game.Ground.remainBlocks.Select(block => (block.Coords, block.Alpha.Value))];
    }

    [Fact]
    public void Going_back_and_forth_between_sites_leaves_no_old_site_behind()
    {
        using var game = TestGame.Start().WithWorkers(6).Wait(3);
        CallCarrier(game);
        var controller = GameController.Current!.constructionController;
        var (home, away) = (LocationManager.Instance.CurrentLocation, WorldManager.Instance.Mars!.locations[0]);
        // Weak references let a site be collected, so one that is still alive afterwards must be
        // held by something in the game.
        var left = new List<WeakReference>();

        for (var visit = 0; visit < 8; visit++)
        {
            // The site is remembered just before it is left. The last one visited is still in use
            // and so is not in the list.
            left.Add(Remember(game));
            controller.Setup(visit % 2 == 0 ? away : home);
            controller.PlayCurrent();
            // Visits 0 and 4 last two seconds and the others a tenth, so sites are left both
            // settled and barely started.
            game.Wait(visit % 4 == 0 ? 2 : 0.1);
        }
        // An object with a finalizer outlives the first collection, and the second can take it
        // once the finalizers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal(0, left.Count(site => site.IsAlive));

        // These are out of line, so that no slot of this frame goes on holding a site.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Remember(TestGame game) => new(game.Construction);

        [MethodImpl(MethodImplOptions.NoInlining)]
        static void CallCarrier(TestGame game) => Assert.NotNull(game.Village.SpawnNewCarrier());
    }
}
