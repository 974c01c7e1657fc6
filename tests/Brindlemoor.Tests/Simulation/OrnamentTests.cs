/*
 * Plays the whole game through TestGame to check when ornaments appear and how they arrive. A
 * typical test digs the site to a chosen share, unlocks ornament data directly instead of buying
 * it, lets game time pass and then looks at the scene. IsShown and Carriers read the current state
 * at the moment of the call, so they can be polled inside WaitUntil. After a Restart the ornaments
 * are read from the game again, because the new run has its own objects.
 */
using Brindlemoor.Driver;
using Brindlemoor.Simulation;

namespace Brindlemoor.Tests.Simulation;

public sealed class OrnamentTests
{
    [Fact]
    public void An_ornament_bought_early_waits_for_the_block_that_makes_it_ready()
    {
        using var game = TestGame.Start();
        // The ornament with the highest threshold leaves the longest stretch in which it is
        // unlocked but not yet ready.
        var ornament = game.Construction.ornaments.MaxBy(each => each.data!.percentRequired)!;
        ornament.data!.Unlock();

        // The two digs bracket the threshold: just below it the unlocked ornament must be neither
        // activated nor ready, and just above it the ornament must show within 30 seconds.
        game.DigAway(ornament.data.percentRequired - 0.01);
        Assert.False(ornament.Activated || ornament.data.Ready);
        game.DigAway(ornament.data.percentRequired + 0.001);

        game.WaitUntil(() => IsShown(ornament), 30);
    }

    [Fact]
    public void Carriers_come_a_second_apart_deliver_and_leave_and_a_restart_needs_none()
    {
        using var game = TestGame.Start().DigAway(1).Wait(1);
        var carried = game.Construction.ornaments.OfType<CarriedOrnament>().ToList();
        carried.ForEach(ornament => ornament.data!.Unlock());

        // The second carrier must set out between 0.9 and 1.1 seconds after the unlock, while the
        // first is still on his way, so the site needs at least two carried ornaments.
        Assert.Single(Carriers(game.Wait(0.9)));
        Assert.Equal(2, Carriers(game.Wait(0.2)).Count);
        game.WaitUntil(() => Carriers(game).Count == 0);
        Assert.All(carried, ornament => Assert.True(IsShown(ornament)));

        game.Restart();
        Assert.Empty(Carriers(game));
        // Just the carried ornaments were unlocked, so the type test doubles as the expected
        // visibility: these show at once after the restart and the others stay hidden.
        Assert.All(game.Construction.ornaments, ornament =>
            Assert.Equal(ornament is CarriedOrnament, IsShown(ornament))
        );
    }

    [Fact]
    public void A_carrier_with_no_way_there_still_places_the_ornament_and_leaves()
    {
        using var game = TestGame.Start().DigAway(1).Wait(1);
        var ornament = game.Construction.ornaments.OfType<CarriedOrnament>().First();
        // The stand is moved 500 units off, away from the ground, before the unlock, so that the
        // carrier finds no path from the start.
        ornament.standPosition.Position = new(500, 0, 0);

        ornament.data!.Unlock();

        // No time passes between the unlock and this check, so without a path the ornament has to
        // be placed within the Unlock call itself.
        Assert.True(IsShown(ornament));
        game.WaitUntil(() => Carriers(game).Count == 0, 20);
    }

    [Fact]
    public void A_carrier_despawned_in_mid_toss_comes_back_with_the_item_in_his_hands()
    {
        using var game = TestGame.Start().DigAway(1).Wait(1);
        var ornament = game.Construction.ornaments.OfType<CarriedOrnament>().First();
        ornament.data!.Unlock();
        // Single also checks that the carrier holds exactly one active model. The position in his
        // hands is noted before the toss, and the first change of it marks the toss as begun.
        var item = Carriers(game)[0].carriedModels.Single(each => each.model.IsActive).model.Transform;
        var hands = item.LocalPosition;
        game.WaitUntil(() => item.LocalPosition != hands);

        game.Village.DespawnCarrier();
        // The condition acts as well as asks: it tries to spawn on each poll until a carrier is
        // returned. The final check reads the same item transform as before, so it must have been
        // put back in the hands after the broken toss.
        game.WaitUntil(() => game.Village.SpawnNewCarrier() is not null).Wait(0.2);

        Assert.Equal(hands, item.LocalPosition);
    }

    [Fact]
    public void Bathers_walk_in_one_by_one_and_are_still_soaking_in_their_seats_after_a_restart()
    {
        using var game = TestGame.Start(location: "Frozen Land").DigAway(1).Wait(1);
        var bath = Bath(game);
        Assert.All(bath.villagers, bather => Assert.False(bather.Owner.IsActiveInScene));

        Bought(bath).Unlock();
        // Half a second in, the first bather has left the entry and the last, who sets off a
        // second after the one before, still stands exactly on it.
        game.Wait(0.5);
        Assert.Equal(bath.pos0.Position, bath.villagers[^1].Transform.Position);
        Assert.NotEqual(bath.pos0.Position, bath.villagers[0].Transform.Position);
        // With the half second above this makes Length + 2 seconds. Of three bathers the last
        // leaves at about 2 seconds and is checked at 5, which leaves time to reach the seat.
        game.Wait(bath.villagers.Length + 1.5);
        AssertSoaking(bath);

        game.Restart().Wait(1.1);
        AssertSoaking(Bath(game));

        // Single fails unless the site has exactly one bath. The lookup is repeated after a
        // restart, since the earlier bath belongs to the scene that was left.
        static HotWaterPoolPostAction Bath(TestGame game) =>
            game.Construction.ornaments.SelectMany(each => each.postActions).OfType<HotWaterPoolPostAction>().Single();

        static OrnamentData Bought(HotWaterPoolPostAction bath) => bath.Owner.Require<AbstractOrnament>().data!;

        // Bathers and seats are paired by index. A bather without a current clip fails too,
        // because null is not "Idle".
        static void AssertSoaking(HotWaterPoolPostAction bath) => Assert.All(bath.villagers.Zip(bath.pos2), pair =>
            {
                var (bather, seat) = pair;
                Assert.True(bather.Owner.IsActiveInScene);
                Assert.Equal(0, Vector3.Distance(bather.Transform.Position, seat.Position), 0.001);
                Assert.Equal("Idle", bather.animator.CurrentClip?.Name);
            });
    }

    [Fact]
    public void An_ornament_without_data_stays_hidden()
    {
        using var game = TestGame.Start();
        var ornament = game.Construction.ornaments[0];
        // Without data there is no threshold or purchase to go by, so RestoreData must accept null
        // and even a fully dug site must leave the ornament hidden.
        ornament.data = null;

        ornament.RestoreData();
        game.DigAway(1).Wait(20);

        Assert.False(IsShown(ornament));
    }

    [Fact]
    public void Night_falls_every_other_minute_once_the_finished_site_has_every_ornament()
    {
        // The 70 seconds outlast a whole minute of day, which shows that a finished site without
        // its ornaments never starts the change.
        using var game = TestGame.Start().DigAway(1).Wait(70);
        Assert.Equal(0, Night());

        foreach (var ornament in game.Construction.Data.ornaments)
            ornament.Unlock();
        game.Wait(1.1);
        Assert.Equal(1, Night());
        game.Wait(60.1);
        Assert.Equal(0, Night());

        // This is about 120.4 seconds after the unlock: night began at 0, day at 60, and the
        // second nightfall has just started, so the factor is caught between 0 and 1.
        game.Wait(59.2);
        Assert.InRange(Night(), 0.01, 0.99);
        // Setting the site up in mid-fade must drop the fade and begin with day. The full minute
        // of day then runs again, and night is complete 61.2 seconds later.
        GameController.Current!.constructionController.SetupCurrent();
        game.Wait(0.1);
        Assert.Equal(0, Night());
        game.Wait(61.1);
        Assert.Equal(1, Night());

        static float Night() => ShaderGlobals.Values.GetFloat(ShaderNames.LightBakeFactor);
    }

    /// <summary>
    /// An ornament of neither type, or one without a model, yields null, which the pattern does not
    /// match, so it counts as hidden.
    /// </summary>
    internal static bool IsShown(AbstractOrnament ornament) =>
        ((ornament as ArrivingOrnament)?.model ?? (ornament as ActiveOnlyOrnament)?.model) is { IsActiveInScene: true };

    private static List<Carrier> Carriers(TestGame game) => game.Village.GetAllInChildren<Carrier>();
}
