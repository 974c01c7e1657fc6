/*
 * Turns a set of keys into a colour for any time. The constructors leave the keys in rising order
 * of time, which Evaluate relies on: it holds the end colours outside the keys and blends linearly
 * between neighbours inside them.
 */
namespace Brindlemoor.Platform;

/// <summary>A run of colours over 0 to 1. One without keys is white.</summary>
public sealed class Gradient : IShared
{
    private readonly GradientKey[] keys;

    public Gradient() => keys = [];

    public Gradient(params GradientKey[] keys) => this.keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>Spreads the colours evenly.</summary>
    public Gradient(params Color[] colors) =>
        keys = [.. colors.Select((color, i) => new GradientKey(i / Math.Max(colors.Length - 1f, 1), color))];

    public Color Evaluate(float time)
    {
        if (keys.Length == 0)
            return Color.White;
        if (time <= keys[0].Time)
            return keys[0].Color;
        for (var i = 1; i < keys.Length; i++)
        {
            var (a, b) = (keys[i - 1], keys[i]);
            // Earlier pairs have failed this test, so a.Time <= time < b.Time and the divisor is
            // above zero even when two keys share a time.
            if (time < b.Time)
                return Color.Lerp(a.Color, b.Color, (time - a.Time) / (b.Time - a.Time));
        }
        return keys[^1].Color;
    }
}
