namespace Halvex;

/// <summary>Turns by an angle, rests, and turns on again from where it stopped.</summary>
public sealed class Roller : QuickAnimBase
{
    public Vector3 angle = new(0, 0, 360);
    public float singleDuration = 1;
    public float interval = 1;

    /// <summary>How many turns, or -1 for no end.</summary>
    public int loopCount = -1;
    public Ease ease = Ease.QuadOut;

    private Vector3 cachedEul;

    protected override void Begin()
    {
        cachedEul = trans.LocalAngles;
        Tweens.Stop(trans);
        if (!IsRunning)
            return;
        Tweens
            .Chain()
            .Add(trans.TweenSpinBy(angle, singleDuration).Eased(ease))
            .Pause(interval)
            .Repeat(loopCount, RepeatMode.Accumulate)
            .InRealTime(realtime)
            .Tagged(trans);
    }

    protected override void Revert()
    {
        Tweens.Stop(trans);
        trans.LocalAngles = cachedEul;
    }

    protected override void DoAnim() { }
}
