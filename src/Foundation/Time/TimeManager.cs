/*
 * Keeps a list of time scale requests and writes their combined result to the engine. Change
 * builds an entry and passes it to AddTimeEntry, which stores it, starts a timer if it has a
 * duration, and recomputes the scale; the timer ends in RemoveTimeEntry, which recomputes again. A
 * stored entry stays editable, but a new multiplier takes effect only at the next UpdateTimeScale.
 */
namespace Halvex;

/// <summary>Combines requests for slow or fast motion into the engine's time scale.</summary>
public static class TimeManager
{
    public const string nullIdentifier = "....timemanager.null.identifier....";

    private static readonly PerBoot<List<TimeEntry>> timeEntries = new(() => []);
    /// <summary>
    /// Physics steps per second, by which UpdateTimeScale divides the scale so that the step
    /// shrinks with it: a delta of 0.02 gives 50, and a scale of 0.5 then gives 0.01.
    /// </summary>
    private static readonly PerBoot<float> physicsRate = new(() => 1 / Time.FixedDelta);
    private static readonly PerBoot<DummyBehaviour?> timer = new();

    /// <summary>The newest overriding request, or else the product of all.</summary>
    public static float TimeScale =>
        timeEntries.Value.FindLast(entry => entry.overrideMult)?.multiplier
        ?? timeEntries.Value.Aggregate(1f, (scale, entry) => scale * entry.multiplier);

    private static DummyBehaviour Timer =>
        timer.Value = timer.Value.OrNull() ?? DummyBehaviour.CreateLasting("TimeManager", "Timer");

    /// <summary>Adds a request. With a negative duration it stays until it is removed.</summary>
    public static TimeEntry Change(
        float mult,
        float duration = -1,
        bool realtime = false,
        bool overrideMult = false,
        object? identifier = null
    )
    {
        if (mult == 0 && !realtime)
            SuperLog.Log("Stupid time x0 and not realtime", null, "TimeManager", Color.Red, Log.Error);
        var entry = new TimeEntry
        {
            identifier = identifier ?? nullIdentifier,
            multiplier = mult,
            duration = duration >= 0 ? duration : -1,
            realtime = realtime,
            overrideMult = overrideMult,
        };
        AddTimeEntry(entry);
        return entry;
    }

    public static void AddTimeEntry(params TimeEntry[] entries)
    {
        foreach (var entry in entries)
        {
            timeEntries.Value.Add(entry);
            if (entry.duration >= 0)
                Timer.QormWait(entry.duration, entry.realtime, () => RemoveTimeEntry(entry));
        }
        // Runs once after the loop, so a batch changes the engine's scale in one go.
        UpdateTimeScale();
    }

    public static IEnumerable<TimeEntry> FindTimeEntries(object? identifier) =>
        timeEntries.Value.Where(entry => Equals(entry.identifier, identifier));

    /// <summary>
    /// Copies the matches to an array first, since the query reads the live list, which must not
    /// change while it is enumerated.
    /// </summary>
    public static void RemoveTimeEntries(object? identifier) => RemoveTimeEntry([.. FindTimeEntries(identifier)]);

    public static void RemoveTimeEntry(params TimeEntry[] entries)
    {
        foreach (var entry in entries)
        {
            // An entry removed by hand may still have a timer running; the later Remove then finds
            // nothing, and onRemove is not called twice.
            if (timeEntries.Value.Remove(entry))
                entry.onRemove?.Invoke();
        }
        UpdateTimeScale();
    }

    public static void UpdateTimeScale() => (Time.Scale, Time.FixedDelta) = (TimeScale, TimeScale / physicsRate.Value);

    public sealed class TimeEntry
    {
        public object? identifier;
        public float multiplier = 1;
        public float duration = -1;
        public bool realtime;
        public bool overrideMult;
        public Action? onRemove;

        public TimeEntry OnRemove(Action action, bool append = true)
        {
            // Without append, the new action replaces those added earlier.
            onRemove = append ? onRemove + action : action;
            return this;
        }
    }
}
