namespace Brindlemoor.Desktop;

/// <summary>Steps the engine sixty times a second, however often it is called, and tells it of absences.</summary>
internal sealed class Pacer(Engine engine, HoldableClock clock)
{
    private const int MostStepsAtOnce = Engine.StepsPerSecond / 4;

    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(10);

    private long lastTimestamp = clock.GetTimestamp();
    private DateTimeOffset lastFrameTime = clock.GetUtcNow();
    private double stepsOwed = 1;

    public TimeSpan UntilNextStep =>
        TimeSpan.FromSeconds((1 - stepsOwed) * Engine.StepSeconds) - clock.GetElapsedTime(lastTimestamp);

    /// <summary>Runs the steps that have come due, none while <paramref name="paused"/>, and returns how many.</summary>
    public int Advance(bool paused)
    {
        var (now, timestamp) = (clock.GetUtcNow(), clock.GetTimestamp());

        // Only the wall clock is sure to run on while the machine sleeps.
        if (now - lastFrameTime >= ShortestSleep)
            PauseAt(lastFrameTime);
        var elapsed = engine.IsPaused ? TimeSpan.Zero : clock.GetElapsedTime(lastTimestamp, timestamp);
        (lastFrameTime, lastTimestamp) = (now, timestamp);
        engine.SetPaused(paused);
        if (paused)
            return 0;

        stepsOwed = Math.Min(stepsOwed + elapsed.TotalSeconds * Engine.StepsPerSecond, MostStepsAtOnce);
        var steps = 0;
        for (; stepsOwed >= 1 && !engine.QuitRequested; stepsOwed--, steps++)
            engine.Step();
        return steps;
    }

    private void PauseAt(DateTimeOffset time)
    {
        clock.HeldAt = time;
        engine.SetPaused(true);
        clock.HeldAt = null;
    }
}
