namespace Brindlemoor.Platform;

/// <summary>What a routine yields: the moment at which it wants to go on. A struct, so waiting allocates nothing.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>The next frame.</summary>
    public static Wait Frame => default;

    /// <summary>After this frame's late updates, or the next frame's when they are over.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time, or real time when asked for; always at least one frame.</summary>
    public static Wait Seconds(double seconds, bool realtime = false) =>
        new(realtime ? WaitKind.RealSeconds : WaitKind.Seconds, seconds);

    public static Wait RealSeconds(double seconds) => Seconds(seconds, realtime: true);

    /// <summary>Tested at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>
    /// Until <see cref="Routine.Nudge"/>, and then as <see cref="Frame"/> would have gone on: in this frame if the routine
    /// has not yet had its turn, else in the next. A routine that sits idle for long stretches costs nothing meanwhile.
    /// </summary>
    public static Wait Nudged => new(WaitKind.Nudge);

    /// <summary>Runs the steps as part of this routine, with no frame lost on the way in or out.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}
