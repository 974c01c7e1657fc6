/*
 * Plays the hired smash as one timed routine: run-up, leap, swing, then the destruction of the
 * given blocks and the callback. Freeze can cut it short at any point, in which case the callback
 * does not run.
 */
namespace Brindlemoor.Simulation;

/// <summary>The visitor who, once hired, leaps onto the ground and smashes a patch of it.</summary>
public sealed class Giant : Visitor<GiantAnimatorController>
{
    private const float RunUpSeconds = 0.5f;
    private const float ShortestLeapSeconds = 0.5f;
    private const float LeapHeight = 3;
    private const float SwingSeconds = 0.5f;

    public override BlockData Post => village.GiantBlock;

    public void DoDig(Vector3 target, List<BlockData> blockDatas, Action? onCompleted) =>
        StartRoutine(IEDig(target, blockDatas, onCompleted));

    /// <summary>Stops whatever he is doing, without finishing it.</summary>
    public void Freeze()
    {
        StopRoutines();
        // The leap is a tween of its own and would carry on after the routine has stopped.
        Tweens.Stop(Transform);
    }

    public void OnDigging() => Animator.Smash();

    protected override void OnPostTaken()
    {
        OnIdle();
        base.OnPostTaken();
    }

    private IEnumerator<Wait> IEDig(Vector3 target, List<BlockData> blocks, Action? onCompleted)
    {
        OnWalk();
        yield return Wait.Seconds(RunUpSeconds);

        var drop = Transform.Position.Y - target.Y;
        // A drop of 9 takes 0.9 seconds and a leap height of 12. A drop of 1 gives 0.3, raised to
        // 0.5. For a target 4 higher, the time is 0.6 and the height stays 3.
        var seconds = MathF.Max(MathF.Sqrt(MathF.Abs(drop)) * 0.3f, ShortestLeapSeconds);
        Transform.TweenJump(target, MathF.Max(drop, 0) + LeapHeight, seconds).Eased(Ease.SineIn);
        yield return Wait.Seconds(seconds);

        OnDigging();
        yield return Wait.Seconds(SwingSeconds);
        Live.DestroyBulks(blocks, isRestoring: false);
        onCompleted?.Invoke();
    }
}
