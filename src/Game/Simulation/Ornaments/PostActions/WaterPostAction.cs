/*
 * Swaps a soil object for a water object, raises the water, then starts one endless leaping
 * routine per fish. Show releases the fish when the rise ends, while ForceShow skips the rise and
 * releases them at once. All three entry points go through Reset first, which ends whatever an
 * earlier call left running.
 */
namespace Brindlemoor.Simulation;

/// <summary>A dry basin fills with water, and fish begin to jump in it.</summary>
public sealed class WaterPostAction : AbstractOrnamentPostAction
{
    private const float FillSeconds = 0.5f;
    private const float LeapSeconds = 0.5f;
    private const float SplashLift = 0.3f;

    public required SceneObject soil;
    public required SceneObject water;

    /// <summary>The water rises from this height.</summary>
    public required Transform waterFrom;
    public SceneObject[] fishes = [];
    public required Template wave;
    public required Transform fishCenter;
    public float fishRadius;

    public override void Hide()
    {
        Reset(filled: false);
        // Stopping a routine in mid-leap leaves its fish active, so each one is switched off here.
        foreach (var fish in fishes)
            fish.SetActive(false);
    }

    public override void Show()
    {
        Reset(filled: true);
        water
            .Transform.TweenLocalPositionY(water.Transform.LocalPosition.Y, FillSeconds)
            .StartingAt(waterFrom.Position.Y)
            .OwnedBy(this)
            .Then(ReleaseFish);
    }

    public override void ForceShow()
    {
        Reset(filled: true);
        ReleaseFish();
    }

    protected override void OnDrawGizmos() => Gizmos.WireSphere(fishCenter.Position, fishRadius);

    private void Reset(bool filled)
    {
        Tweens.Stop(this);
        // The leaps never end by themselves; without this, a second showing would give every fish
        // a second loop.
        StopRoutines();
        soil.SetActive(!filled);
        water.SetActive(filled);
    }

    private void ReleaseFish()
    {
        foreach (var fish in fishes)
            StartRoutine(Leap(fish));
    }

    private IEnumerator<Wait> Leap(SceneObject fish)
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(1f, 2f));
            var spot = Rng.InsideUnitCircle() * fishRadius;
            fish.Transform.Position = fishCenter.Position + new Vector3(spot.X, 0, spot.Y);
            fish.Transform.Rotation = Rotations.Euler(0, Rng.Range(0, 360), 0);
            fish.SetActive(true);
            Splash(fish.Transform.Position);

            yield return Wait.Seconds(LeapSeconds);
            fish.SetActive(false);
            // The height comes from the pool's centre, not the fish, so both splashes of a leap
            // appear at the same level, 0.3 above fishCenter.
            Splash(fish.Transform.Position with { Y = fishCenter.Position.Y });
        }
    }

    private void Splash(Vector3 at) => wave.Instantiate(Transform).Transform.Position = at + Vector3.UnitY * SplashLift;
}
