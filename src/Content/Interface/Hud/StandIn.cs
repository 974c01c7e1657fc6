namespace Brindlemoor.Content.Interface;

/// <summary>Springs in where another part of the interface was, which is out of sight and reach meanwhile.</summary>
public sealed class StandIn : Component
{
    public required OpacityGroup Replaced { get; init; }

    protected override void OnEnable()
    {
        (Replaced.Opacity, Replaced.CatchesPointer) = (0, false);
        Transform.TweenScale(1, 0.4f).StartingAt(0.5f).Eased(Ease.BackOut).InRealTime();
    }

    protected override void OnDisable()
    {
        (Replaced.Opacity, Replaced.CatchesPointer) = (1, true);
        Tweens.Stop(Transform);
    }
}
