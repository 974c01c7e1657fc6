namespace Brindlemoor.Simulation;

/// <summary>Keeps an interface element out of sight while the current location is completed.</summary>
public sealed class DisableWhenConstructionCompleted : AbstractConstructionDepender
{
    // Moved away, not switched off, so that it goes on listening.
    private static readonly Vector2 OutOfSight = new(0, -10000);

    protected override void OnConstructionPlayed(Construction construction) =>
        this.Box.Offset = construction.Data.Completed ? OutOfSight : Vector2.Zero;

    protected override void OnConstructionCompleted(Construction construction) => this.Box.Offset = OutOfSight;
}
