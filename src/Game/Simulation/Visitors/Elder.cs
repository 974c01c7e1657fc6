/*
 * Waits at a post with random idle poses until hired, then runs a round that lasts while ElderData
 * has time left. Each pass of WakeSleepers sets off to the nearest reachable sleeper and lets Wake
 * finish the visit. The idling flag ties the two routines together: Fidget poses only while nobody
 * sleeps.
 */
namespace Brindlemoor.Simulation;

/// <summary>The visitor who, once hired, goes from sleeper to sleeper and wakes them.</summary>
public sealed class Elder : Visitor<ElderAnimatorController>
{
    private const int CellsShortOfSleeper = 2;
    private const float RacketSeconds = 0.5f;
    private const float FidgetChance = 0.7f;

    private bool idling;
    private Routine? round;

    /// <summary>Whether he is on his round.</summary>
    public bool Bumbum { get; private set; }

    public override BlockData Post => village.ElderBlock;

    public override void DoWait(Quaternion rotation)
    {
        Bumbum = false;
        base.DoWait(rotation);
    }

    /// <summary>Wakes sleepers until the paid time is over, then calls back.</summary>
    public void DoBumBum(Action? onCompleted)
    {
        // A second hire only moves the end; two rounds at once would pull him two ways.
        if (round is not { IsRunning: true })
            round = StartRoutine(WakeSleepers(onCompleted));
    }

    public void OnIdle1() => Animator.Idle1();

    public void OnBumBum() => Animator.Bumbum();

    protected override void OnPostTaken()
    {
        idling = true;
        StartRoutine(Fidget());
        base.OnPostTaken();
    }

    private IEnumerator<Wait> Fidget()
    {
        while (true)
        {
            // A roll of 0.8 plays OnIdle and one of 0.5 plays OnIdle1.
            if (idling && Rng.Value > FidgetChance)
                OnIdle();
            else if (idling)
                OnIdle1();
            yield return Wait.Seconds(Rng.Range(5f, 8f));
        }
    }

    private IEnumerator<Wait> WakeSleepers(Action? onCompleted)
    {
        Bumbum = true;
        // The time is read on each pass, so an extension prolongs this same round. A visit already
        // begun is finished even if time runs out.
        while (ElderController.ElderData.IsRunning)
        {
            idling = village.SleepWorkers.Count == 0;
            if (!idling && SetOffToNearestSleeper() is { } sleeper)
                yield return Wait.For(Wake(sleeper));
            yield return Wait.Frame;
        }
        Bumbum = false;
        onCompleted?.Invoke();
    }

    private Worker? SetOffToNearestSleeper()
    {
        var here = Transform.Position;
        // Only the order matters, so squared straight-line distances are enough.
        foreach (var sleeper in village.SleepWorkers.OrderBy(w => Vector3.DistanceSquared(here, w.Transform.Position)))
        {
            var bed = Live.GetBlockBellowChar(sleeper.Transform.Position);
            // Success means that the walk has already begun, so Wake has only to wait for the
            // arrival.
            if (navAgent.TryDestination(BlockBelow, bed, onReachTarget: null, CellsShortOfSleeper))
                return sleeper;
        }
        return null;
    }

    private IEnumerator<Wait> Wake(Worker sleeper)
    {
        sleeper.OnTargetedByElder();
        OnWalk();
        while (navAgent.IsUnderWay)
            yield return Wait.Frame;

        Transform.TweenFacing(Transform.HeadingTo(sleeper.Transform.Position), TurnSeconds);
        yield return Wait.Seconds(TurnSeconds);
        OnBumBum();
        yield return Wait.Seconds(RacketSeconds);
        // Does nothing if the sleeper was woken in the meantime, for instance by the button.
        sleeper.OnAwake();
    }
}
