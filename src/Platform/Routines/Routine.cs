namespace Brindlemoor.Platform;

/// <summary>The handle of a started routine.</summary>
public sealed class Routine : IShared
{
    // Sixty sixtieths may add up to a hair under one; without this a wait would run a frame long.
    private const double Slack = 1e-6;

    private readonly FrameClock clock;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int waitFrame;
    private double due;

    internal Routine(Component host, IEnumerator<Wait> steps, FrameClock clock)
    {
        Host = host;
        this.steps = steps;
        this.clock = clock;
        host.RoutineCount++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }

    internal bool AwaitsEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Ends it at its current wait; nothing after that wait runs.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Host.RoutineCount--;
    }

    internal void ResumeIfDue()
    {
        if (IsRunning && waitFrame != clock.Frame && IsTimeUp())
            Resume();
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

    private bool IsTimeUp() =>
        wait.Kind switch
        {
            WaitKind.EndOfFrame => false,
            WaitKind.Seconds => clock.Now >= due,
            WaitKind.RealSeconds => clock.RealNow >= due,
            _ => true,
        };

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
