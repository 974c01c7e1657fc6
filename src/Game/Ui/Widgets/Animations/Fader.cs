namespace Halvex;

/// <summary>Fades a graphic to an alpha, after a delay.</summary>
public sealed class Fader : QuickAnimBase
{
    /// <summary>The graphic on the same object when empty.</summary>
    public Graphic? targetGraphic;
    public float toAlpha;
    public float delay;
    public float time = 1;
    public Action? onStart;
    public Action? onComplete;

    private float cachedAlpha;

    private Graphic? Graphic => targetGraphic ??= this.Get<Graphic>();

    protected override void Begin()
    {
        if (Graphic is not { } graphic)
            return;
        Tweens.Stop(this);
        cachedAlpha = graphic.Alpha;
        RunTween(graphic.TweenAlpha(toAlpha, time), delay, onStart, onComplete);
    }

    protected override void Revert()
    {
        // Only a fade that was cut short has anything to undo.
        if (Graphic is { } graphic && Tweens.Stop(this) > 0)
            graphic.Alpha = cachedAlpha;
    }

    protected override void DoAnim() { }
}
