namespace Brindlemoor.Platform;

/// <summary>A value over time, smooth between its keys and level beyond the first and the last.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys) : IShared
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    /// <summary>An S that starts and ends at rest.</summary>
    public static Curve Smooth(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <summary>A curve that comes to rest at each of the points, and so never overshoots one.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Between(in CurveKey a, in CurveKey b, float time)
    {
        var gap = b.Time - a.Time;
        var t = (time - a.Time) / gap;
        if (a.OutReach != CurveKey.EvenReach || b.InReach != CurveKey.EvenReach)
            t = ParameterAt(t, a.OutReach, 1 - b.InReach);
        return Bezier(
            a.Value,
            a.Value + a.OutSlope * a.OutReach * gap,
            b.Value - b.InSlope * b.InReach * gap,
            b.Value,
            t
        );
    }

    // Uneven reaches bend the time axis too, and that cubic is simplest to invert by halving.
    private static float ParameterAt(float share, float first, float second)
    {
        float low = 0,
            high = 1;
        for (var i = 0; i < 24; i++)
        {
            var middle = (low + high) / 2;
            if (Bezier(0, first, second, 1, middle) < share)
                low = middle;
            else
                high = middle;
        }
        return (low + high) / 2;
    }

    private static float Bezier(float a, float b, float c, float d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * t * (u * b + t * c) + t * t * t * d;
    }
}
