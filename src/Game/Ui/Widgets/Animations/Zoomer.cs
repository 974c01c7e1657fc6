/*
 * Shrinks its own object to nothing and tweens it back to the scale it had at the start. Reverting
 * restores that scale only when it stops a running tween, so a finished zoom is left alone.
 */
namespace Halvex;

/// <summary>Grows its own object from nothing to its size, after a delay.</summary>
public sealed class Zoomer : QuickAnimBase
{
    public float time = 0.35f;
    public float delay;
    public Action? onStart;
    public Action? onComplete;

    private Vector3 cachedScale;

    protected override void Begin()
    {
        Tweens.Stop(this);
        cachedScale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        RunTween(Transform.TweenScale(cachedScale, time), delay, onStart, onComplete);
    }

    protected override void Revert()
    {
        if (Tweens.Stop(this) > 0)
            Transform.LocalScale = cachedScale;
    }

    protected override void DoAnim() { }
}
