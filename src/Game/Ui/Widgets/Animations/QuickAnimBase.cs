namespace Halvex;

/// <summary>
/// An animation that plays exactly while its component is enabled: enabling begins it from the current pose and
/// disabling puts the pose back.
/// </summary>
public abstract class QuickAnimBase : Component
{
    /// <summary>The transform to animate; the component's own when empty.</summary>
    public Transform? target;
    public bool realtime;
    public Curve easeCurve = Curve.Linear(0, 0, 1, 1);

    protected Transform trans => target ?? Transform;

    protected float deltaTime => Time.DeltaOf(realtime);

    protected double nowTime => realtime ? Time.RealNow : Time.Now;

    /// <summary>Enables the component, which begins the animation once its object is active.</summary>
    public void TurnOn()
    {
        if (!Enabled)
            Enabled = true;
    }

    /// <summary>Disables the component; with <paramref name="revert"/> the pose is put back once more before that.</summary>
    public void TurnOff(bool revert)
    {
        if (!Enabled)
            return;
        if (revert)
            Revert();
        Enabled = false;
    }

    protected override void OnEnable() => Begin();

    protected override void OnDisable() => Revert();

    protected override void OnUpdate() => DoAnim();

    /// <summary>
    /// Runs a one-off tween the way every tweened animation does: owned by this component, so that stopping its own
    /// tweens finds it, and in real time when asked.
    /// </summary>
    protected void RunTween(Tween tween, float delay, Action? onStart, Action? onComplete) =>
        tween.After(delay).InRealTime(realtime).OwnedBy(this).WhenStarted(onStart).Then(onComplete);

    protected abstract void Begin();

    protected abstract void Revert();

    protected abstract void DoAnim();
}
