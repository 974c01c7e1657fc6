namespace Halvex;

/// <summary>Throws that rise a given height above the higher of their two ends.</summary>
public static class TrajectoryCalculator
{
    /// <summary>The shape of a throw, from 0 up to 1 and back.</summary>
    public static readonly Curve ArcLengthCurve = AnimUtils.MakeCurve(
        AnimUtils.MakeCurveMode.WithWeights,
        [
            .. new[] { 0, 0, 4, 4, 0, 0.3f },
            .. new[] { 0.5f, 1, 0, 0, 0.33f, 0.33f },
            .. new[] { 1, 0, 4, 4, 0.3f, 0.3f },
        ]
    );

    /// <summary>Gravity pulls down whatever its sign. Without any, or with nowhere to go, the answer is zero.</summary>
    public static Vector3 CalculateStartVelocity(Vector3 from, Vector3 to, float height, float gravity, out float time)
    {
        var g = MathF.Abs(gravity);
        var apex = Apex(from, to, height);
        var rise = MathF.Sqrt(2 * (apex - from.Y) / g);
        time = g > 0 ? rise + MathF.Sqrt(2 * (apex - to.Y) / g) : 0;
        return time > 0 ? (to - from).Flat() / time + Vector3.UnitY * g * rise : Vector3.Zero;
    }

    /// <summary>The length along the true parabola. Each iteration doubles the straight pieces of the rise and of the fall.</summary>
    public static float CalculateArcLength(Vector3 from, Vector3 to, float height, int iterations = 1)
    {
        var pieces = 1 << Math.Clamp(iterations - 1, 0, 10);
        var apex = Apex(from, to, height);
        var (rise, fall) = (apex - from.Y, apex - to.Y);
        var run = (to - from).Flat().Length();
        var shareOfRise = rise + fall > 0 ? MathF.Sqrt(rise) / (MathF.Sqrt(rise) + MathF.Sqrt(fall)) : 0;
        return Half(run * shareOfRise, rise) + Half(run * (1 - shareOfRise), fall);

        float Half(float width, float drop) =>
            Enumerable.Range(0, pieces).Sum(i => float.Hypot(width / pieces, drop * (2 * i + 1) / (pieces * pieces)));
    }

    private static float Apex(Vector3 from, Vector3 to, float height) => MathF.Max(from.Y, to.Y) + MathF.Max(0, height);
}
