namespace Brindlemoor.Foundation;

/// <summary>The shared host of delayed and repeated work. Whatever comes before a first wait runs inside the call.</summary>
public sealed class Executor : Component
{
    private static readonly PerBoot<Executor?> instance = new();

    /// <summary>The first executor to wake. The launch scene provides it before anything asks.</summary>
    public static Executor Instance =>
        instance.Value.OrNull() ?? throw new InvalidOperationException("No executor has woken.");

    /// <summary>The executor, or null for work that may simply be dropped before one has woken.</summary>
    public static Executor? Existing => instance.Value.OrNull();

    /// <summary>After the delay, calls <paramref name="func"/> every frame for the duration.</summary>
    public static IEnumerator<Wait> RunAfter(Action func, float delay, float duration, Action? onComplete = null)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.For(CoroutineUtils.Progress(_ => func(), duration, realtime: false, onComplete));
    }

    public Routine RunUpdate(Action func, float delay) => ScheduleRepeat(_ => func(), delay);

    public Routine RunLateUpdate(Action func, float delay)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                yield return Wait.Seconds(delay);
                yield return Wait.EndOfFrame;
                func();
            }
        }
    }

    /// <summary>Reports the progress every frame, from 0 to at most 1.</summary>
    public Routine Run(Action<float> func, float duration, bool realtime = false, Action? onComplete = null) =>
        StartRoutine(CoroutineUtils.Progress(func, duration, realtime, onComplete));

    public Routine Delay(float delay, Action? callback, bool isRealtime = false) =>
        StartRoutine(CoroutineUtils.After(Wait.Seconds(delay, isRealtime), callback));

    public void ExecuteOnEndFrame(Action func) => this.WaitForEndOfFrame(func);

    /// <summary>Calls <paramref name="func"/> with the period, now and after every period.</summary>
    public Routine ScheduleRepeat(Action<float> func, float period, bool realtime = false) =>
        ScheduleRepeat(() => func(period), float.PositiveInfinity, period, realtime);

    /// <summary>Counts nominal periods, not measured time, against the duration.</summary>
    public Routine ScheduleRepeat(
        Action func,
        float duration,
        float period,
        bool realtime = false,
        Action? onComplete = null
    )
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            for (var elapsed = 0f; elapsed <= duration; elapsed += period)
            {
                func();
                yield return Wait.Seconds(period, realtime);
            }
            onComplete?.Invoke();
        }
    }

    public void WaitUntil(Func<bool> condition, Action? callback) =>
        StartRoutine(CoroutineUtils.After(Wait.Until(condition), callback));

    protected override void OnWake() => instance.Value = instance.Value.OrNull() ?? this;
}
