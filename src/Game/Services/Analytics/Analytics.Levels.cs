/*
 * Reports the start and end of levels and measures the time played in between. The OnLevel methods
 * send an event and keep the tracked id and the time in the shared state, while the LogLevel
 * methods only send. The overloads that take an ILevel use its AnalyticsID and, except for an
 * interruption, report progress as well. A start is expected to be followed by one ending for the
 * same id, and a mismatch is logged but does not stop the event.
 */
using System.Runtime.CompilerServices;
using Fields = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Brindlemoor.Services;

// Follows one level at a time from its start to its end, and times it.
public static partial class Analytics
{
    /// <summary>
    /// Adds time only while a level is tracked. Initialize schedules it once a second if asked to.
    /// </summary>
    public static void Update(float dt)
    {
        if (!string.IsNullOrEmpty(state.Value.trackingLevel))
            state.Value.levelPlayedTime += dt;
    }

    public static void OnLevelStarted(string id, Fields? data = null, ClientFlags mask = ClientFlags.All)
    {
        Log(nameof(OnLevelStarted), "{0}", id);
        // The new level replaces the old one, for which no ending is sent.
        if (!string.IsNullOrEmpty(state.Value.trackingLevel))
            Error(nameof(OnLevelStarted), "Currently tracking {0}, while {1} starts", state.Value.trackingLevel, id);
        LogLevelStart(id, data, mask);
        state.Value.trackingLevel = id;
        // Only a start clears the time, so it can still be read after a level has ended.
        state.Value.levelPlayedTime = 0;
    }

    public static void OnLevelInterupted(string id, Fields? data = null, ClientFlags mask = ClientFlags.All)
    {
        Log(nameof(OnLevelInterupted), "{0}", id);
        LogLevelInterupted(id, data, mask);
        StopTracking(id);
    }

    public static void OnLevelFailed(string id, Fields? data = null, ClientFlags mask = ClientFlags.All)
    {
        Log(nameof(OnLevelFailed), "{0}", id);
        LogLevelFailed(id, data, mask);
        StopTracking(id);
    }

    public static void OnLevelPassed(string id, Fields? data = null, ClientFlags mask = ClientFlags.All)
    {
        Log(nameof(OnLevelPassed), "{0}, play time {1}", id, state.Value.levelPlayedTime);
        LogLevelAchieved(id, data, mask);
        StopTracking(id);
    }

    public static void OnLevelStarted(ILevel level, Fields? data = null, ClientFlags mask = ClientFlags.All)
    {
        OnLevelStarted(level.AnalyticsID, data, mask);
        // Progress goes to all clients, because the mask limits only the level event.
        LogProgress(ProgressStatus.Start, level);
    }

    /// <summary>
    /// Sends no progress, as ProgressStatus has no value for an interruption.
    /// </summary>
    public static void OnLevelInterupted(ILevel level, Fields? data = null, ClientFlags mask = ClientFlags.All) =>
        OnLevelInterupted(level.AnalyticsID, data, mask);

    public static void OnLevelFailed(ILevel level, Fields? data = null, ClientFlags mask = ClientFlags.All)
    {
        OnLevelFailed(level.AnalyticsID, data, mask);
        LogProgress(ProgressStatus.Fail, level);
    }

    public static void OnLevelPassed(ILevel level, Fields? data = null, ClientFlags mask = ClientFlags.All)
    {
        OnLevelPassed(level.AnalyticsID, data, mask);
        LogProgress(ProgressStatus.Complete, level);
    }

    public static void LogLevelStart(string id, Fields? data = null, ClientFlags mask = ClientFlags.All) =>
        LogLevel("Level Started", id, null, data, mask);

    public static void LogLevelInterupted(string id, Fields? data = null, ClientFlags mask = ClientFlags.All) =>
        LogLevel("Level Interupted", id, null, data, mask);

    public static void LogLevelFailed(string id, Fields? data = null, ClientFlags mask = ClientFlags.All) =>
        LogLevel("Level Failed", id, null, data, mask);

    /// <summary>
    /// The only level event with a value, the seconds counted since the last start. The other three
    /// pass null.
    /// </summary>
    public static void LogLevelAchieved(string id, Fields? data = null, ClientFlags mask = ClientFlags.All) =>
        LogLevel("Level Achieved", id, state.Value.levelPlayedTime, data, mask);

    /// <summary>Sends an event about a level, unless the level has no id.</summary>
    public static void LogLevel(string name, string id, float? value, Fields? data, ClientFlags mask)
    {
        if (string.IsNullOrEmpty(id))
            return;

        // Works on a copy, so the caller's data stays unchanged. A "level" entry of the caller's
        // own is overwritten by the id.
        var fields = data?.ToDictionary() ?? [];
        fields["level"] = id;
        LogEvent(mask, name, value, fields);
    }

    private static void StopTracking(string id, [CallerMemberName] string operation = "")
    {
        // An ending without an id is accepted silently. Tracking stops even on a mismatch: while
        // "a" is tracked, ending "b" logs the mix-up and clears "a".
        if (!string.IsNullOrEmpty(id) && id != state.Value.trackingLevel)
            Error(operation, "Currently Tracking {0}, while passed {1}", state.Value.trackingLevel, id);
        state.Value.trackingLevel = null;
    }
}
