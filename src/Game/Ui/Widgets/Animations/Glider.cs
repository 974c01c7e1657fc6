namespace Halvex;

/// <summary>Jumps its own object out by an offset and glides it home.</summary>
public sealed class Glider : QuickAnimBase
{
    public Vector3 fromOffset;

    /// <summary>Whether the offset is added to the home position rather than being the start itself.</summary>
    public bool relative = true;
    public float time = 0.35f;
    public float delay;
    public Action? onStart;
    public Action? onComplete;

    private Vector3 cachedPos;

    protected override void Begin()
    {
        Tweens.Stop(this);
        cachedPos = Transform.LocalPosition;
        Transform.LocalPosition = relative ? cachedPos + fromOffset : fromOffset;
        RunTween(Transform.TweenLocalPosition(cachedPos, time), delay, onStart, onComplete);
    }

    protected override void Revert()
    {
        if (Tweens.Stop(this) > 0)
            Transform.LocalPosition = cachedPos;
    }

    protected override void DoAnim() { }
}
