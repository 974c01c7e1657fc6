namespace Brindlemoor.Platform;

/// <summary>The handle of a started routine.</summary>
public sealed class Routine : IShared
{
    // Sixty sixtieths may add up to a hair under one; without this a wait would run a frame long.
    private const double Slack = 1e-6;

    private readonly FrameClock clock;
    private readonly RoutineScheduler scheduler;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int waitFrame;
    private double due;

    internal Routine(Component host, IEnumerator<Wait> steps, FrameClock clock, RoutineScheduler scheduler)
    {
        Host = host;
        this.steps = steps;
        this.clock = clock;
        this.scheduler = scheduler;
        host.RoutineCount++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }

    internal WaitKind WaitKind => wait.Kind;

    /// <summary>When a wait of seconds is over, on the clock that the wait counts by.</summary>
    internal double Due => due;

    /// <summary>The frame in which the routine last came to a wait.</summary>
    internal int WaitFrame => waitFrame;

    /// <summary>Ends a wait for a nudge; at any other wait, or once the routine has ended, it does nothing.</summary>
    public void Nudge()
    {
        if (IsRunning && wait.Kind == WaitKind.Nudge)
            scheduler.Nudge(this);
    }

    /// <summary>Ends it at its current wait; nothing after that wait runs.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Host.RoutineCount--;
        scheduler.Forget(this);
    }

    internal void Resume()
    {
        try
        {
            while (IsRunning && !IsBlocked() && TakeStep()) { }
        }
        catch (Exception e)
        {
            Stop();
            Log.Exception(e, Host);
        }
    }

    private bool IsBlocked() =>
        wait.Subject switch
        {
            Func<bool> condition => !condition(),
            _ => false,
        };

    /// <summary>Runs to the next wait; true when that one may already be over.</summary>
    private bool TakeStep()
    {
        wait = default;
        if (!steps.MoveNext())
        {
            if (callers is not null && callers.TryPop(out var caller))
                steps = caller;
            else
                Stop();
            return true;
        }

        wait = steps.Current;
        waitFrame = clock.Frame;
        due = (wait.Kind == WaitKind.RealSeconds ? clock.RealNow : clock.Now) + wait.Duration - Slack;
        if (wait is { Kind: WaitKind.Nested, Subject: IEnumerator<Wait> nested })
        {
            (callers ??= []).Push(steps);
            steps = nested;
        }
        return wait.Subject is not null;
    }
}
