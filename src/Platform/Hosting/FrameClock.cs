/*
 * Keeps game time, which follows Scale, beside real time, which does not. Advance opens each
 * engine step and adds the scaled time to a backlog, which the engine then drains through
 * TakeFixedStep until less than one FixedDelta is left.
 */
namespace Brindlemoor.Platform;

internal sealed class FrameClock
{
    private double fixedBacklog;

    public int Frame { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public float Delta { get; private set; } = (float)Engine.StepSeconds;

    public float RealDelta { get; private set; } = (float)Engine.StepSeconds;

    public float Scale { get; set; } = 1;

    public float FixedDelta { get; set; } = 0.02f;

    public void Advance(double seconds)
    {
        var scaled = seconds * Scale;
        Frame++;
        Now += scaled;
        RealNow += seconds;
        Delta = (float)scaled;
        RealDelta = (float)seconds;
        fixedBacklog += scaled;
    }

    public bool TakeFixedStep()
    {
        // With frames of 1/60 s and steps of 0.02 s, the first frame takes no step and the second
        // takes one, leaving about 0.0133 s for the third.
        if (fixedBacklog < FixedDelta)
            return false;
        fixedBacklog -= FixedDelta;
        return true;
    }
}
