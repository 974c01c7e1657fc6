namespace Brindlemoor.Platform;

/// <summary>Frame time in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    private const float ShortestFixedStep = 0.0001f;

    public static int Frame => Clock.Frame;

    /// <summary>Game time since the boot. A double, since an idle game is left running for days.</summary>
    public static double Now => Clock.Now;

    public static double RealNow => Clock.RealNow;

    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The game time between two fixed updates.</summary>
    public static float FixedDelta
    {
        get => Clock.FixedDelta;
        set => Clock.FixedDelta = Math.Max(ShortestFixedStep, value);
    }

    private static FrameClock Clock => Engine.Current.Clock;

    public static float DeltaOf(bool realtime) => realtime ? RealDelta : Delta;
}
