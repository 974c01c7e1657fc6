/*
 * Checks how copies of a template are spawned, given back and reused. Each test spawns from a
 * template, despawns in a chosen order and then looks at which object comes next, where it hangs
 * and whether it is active. Profiles are added before the first spawn of the test. The recorder
 * component logs its own state from within the spawn and despawn callbacks, which makes their
 * timing visible.
 */
using Vru.pooling;

namespace Brindlemoor.Tests.Foundation;

public sealed class PoolTests : EngineTest
{
    private readonly Template coin = new(() => new SceneObject("coin"));

    [Fact]
    public void The_oldest_copy_is_reused_and_one_given_back_twice_is_not_handed_out_twice()
    {
        // Waiting copies form a queue. Had the second give-back of the same copy been queued as
        // well, the order would be second, second, first, and the next two spawns would return one
        // object twice.
        var (first, second) = (coin.Spawn(), coin.Spawn());
        second.Despawn();
        second.Despawn();
        first.Despawn();

        Assert.Same(second, coin.Spawn());
        Assert.Same(first, coin.Spawn());
        Assert.NotSame(second, coin.Spawn());
        Assert.True(second.IsActiveInScene);
    }

    [Fact]
    public void A_delayed_despawn_does_not_hit_the_next_user_of_the_object()
    {
        var spawned = coin.Spawn();
        spawned.Despawn(1f);
        spawned.Despawn();
        // Takes the waiting copy out again, so a delayed despawn still pending from its earlier
        // use would switch it off within the two seconds that follow.
        coin.Spawn();
        Host.Run(2);
        Assert.True(spawned.IsActiveInScene);
    }

    [Fact]
    public void Only_a_pool_that_may_not_grow_is_capped()
    {
        Assert.Equal(5, PrefabProfile.Build(coin).SetPreload(5).PreloadQty);
        coin.AddProfile(PrefabProfile.Build(coin).SetPoolSize(1).SetPreload(5));
        SceneObject[] spawned = [coin.Spawn(), coin.Spawn()];
        Array.ForEach(spawned, PoolingMaster.Despawn);
        Host.Step();
        // Copies are given back in spawn order: the first fills the single place, and the second
        // finds it taken and is gone after the step.
        Assert.Equal([true, false], spawned.Select(copy => copy.Exists()));
    }

    [Fact]
    public void A_copy_that_waits_in_place_comes_back_on_top_of_its_parent_and_moves_for_another()
    {
        coin.AddProfile(PrefabProfile.Build(coin).SetWaitsInPlace(true));
        var layer = Scenes.Create("layer").Transform;
        var (first, second) = (coin.Spawn(layer), coin.Spawn(layer));
        first.Despawn();
        Assert.Equal((layer, false), (first.Transform.Parent, first.IsActiveInScene));

        // Later children are drawn over earlier ones: a copy spawned again must cover those spawned before it.
        Assert.Same(first, coin.Spawn(layer));
        // The reused copy moves from first to last child.
        Assert.Equal([second, first], layer.Children.Select(child => child.Owner));
        Assert.True(first.IsActiveInScene);

        first.Despawn();
        var elsewhere = Scenes.Create("elsewhere").Transform;
        // The tuple is evaluated from left to right, so the spawn has happened before first is
        // asked whether it is active; that it is shows the same copy was moved.
        Assert.Equal((elsewhere, true), (coin.Spawn(elsewhere).Transform.Parent, first.IsActiveInScene));
        Assert.Equal([second], layer.Children.Select(child => child.Owner));
    }

    [Fact]
    public void Handlers_hear_a_spawn_once_it_is_in_place_and_a_give_back_before_it_is_put_away()
    {
        var worker = new Template<Recorder>(() => new SceneObject("worker").Add(new Recorder()));
        var village = Scenes.Create("village").Transform;
        List<string> givenBack = [];
        PoolingMaster.onDispawn += gone => givenBack.Add(gone.Name);

        var spawned = PoolingMaster.Spawn(worker, village);
        spawned.Despawn();
        Assert.Same(spawned, PoolingMaster.Spawn(worker, village));

        // An object that the pool never made has no template to go back to.
        var stranger = Scenes.Create("stranger");
        stranger.Despawn();
        Host.Step();

        Assert.Equal(
            ["spawned, active under village", "given back, active under village", "spawned, active under village"],
            Logged.Select(entry => entry.Message).Where(message => message.Contains(" under "))
        );
        // The event also fires for the stranger, which is destroyed instead of kept.
        Assert.Equal(["worker", "stranger"], givenBack);
        Assert.False(stranger.Exists());
    }

    private sealed class Recorder : Component, ISpawnHandler, IDespawnHandler
    {
        public void OnSpawn() => Tell("spawned");

        public void OnDespawn() => Tell("given back");

        /// <summary>
        /// Reads the state at the moment of the call, so a callback that ran too early or too late
        /// would log another parent or "inactive".
        /// </summary>
        private void Tell(string what) =>
            Log.Info($"{what}, {(Owner.IsActiveInScene ? "active" : "inactive")} under {Transform.Parent?.Owner.Name}");
    }
}
