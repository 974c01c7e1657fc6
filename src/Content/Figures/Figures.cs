using Brindlemoor.Content.Modelling;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content;

/// <summary>
/// The animated models of the characters. Each comes on an object of its own that is in no scene yet, with its feet at
/// the origin and facing +z.
/// </summary>
public static class Figures
{
    private static readonly PerBoot<Material> awake = new(() => new());
    private static readonly PerBoot<Material> asleep = new(() => new() { Color = Color.Hex(0xC9D0F5) });

    private static readonly Gradient SpeedTint = new(Color.White, Color.Hex(0x8FD4FF));
    private static readonly Gradient PowerTint = new(Color.White, Color.Hex(0xFF9A7A));
    private static readonly Gradient SpeedAndPowerTint = new(Color.Hex(0x8FD4FF), Color.White, Color.Hex(0xFF9A7A));

    /// <summary>The skins that have a model, in the order of the skin catalogue.</summary>
    public static IReadOnlyList<string> SkinIds => [.. Wardrobe.Skins.Select(skin => skin.Id)];

    public static WorkerAnimatorController Worker(string skinId, bool female)
    {
        var body = Bodies.Worker(skinId, female);
        var controller = body.Owner.Add(
            new WorkerAnimatorController
            {
                animator = body.Player,
                render = body.Owner.Require<RendererGroup>(),
                sholve = body.GiveShovel(),
                rPickaxe = body.GivePickaxe(),
                mat = awake.Value,
                sleepMat = asleep.Value,
                speedGradient = SpeedTint,
                powerGradient = PowerTint,
                speedPowerGradient = SpeedAndPowerTint,
                colorSpeed = 2,
            }
        );
        body.Owner.Add(new SleepingDirection { Player = body.Player });
        controller.ResetAllTools();
        return controller;
    }

    public static CarrierAnimatorController Carrier(string skinId) =>
        Driven(Bodies.Carrier(skinId), player => new CarrierAnimatorController { animator = player });

    public static ElderAnimatorController Elder(WorldType world) =>
        Driven(Bodies.Elder(world), player => new ElderAnimatorController { animator = player });

    public static GiantAnimatorController Giant(WorldType world) =>
        Driven(Bodies.Giant(world), player => new GiantAnimatorController { animator = player });

    /// <summary>Idles by sitting down to the waist below its origin, which belongs on the water's surface.</summary>
    public static AnimatorController Bather(int index) =>
        Driven(Bodies.Bather(index), player => new AnimatorController { animator = player });

    /// <summary>Sits with a rod out over the water in front, and now and then gets a bite or yawns.</summary>
    public static RandomIdleAnimator Fisher()
    {
        var body = Bodies.Fisher();
        body.GiveRod();
        return Idling(body);
    }

    /// <summary>Sits back on the ground, and now and then stretches or waves.</summary>
    public static RandomIdleAnimator Lounger() => Idling(Bodies.Lounger());

    /// <summary>Hovers by herself; about two units tall and three across the wings.</summary>
    public static SceneObject Fairy(WorldType world) => Bodies.Fairy(world).Owner;

    /// <summary>Leaps out of the water at its origin and back in, in the half second after it is switched on.</summary>
    public static SceneObject Fish()
    {
        var fish = new SceneObject("Fish");
        fish.AddChild(Trinkets.Fish().ToObject(Limb.Body));
        fish.Add(new ClipPlayer { Clips = [VisitorClips.FishLeap] });
        return fish;
    }

    private static RandomIdleAnimator Idling(Mannequin body) =>
        body.Owner.Add(new RandomIdleAnimator { animator = body.Player });

    private static T Driven<T>(Mannequin body, Func<ClipPlayer, T> controller)
        where T : AnimatorController => body.Owner.Add(controller(body.Player));
}
