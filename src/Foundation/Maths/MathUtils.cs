namespace Halvex;

/// <summary>Snapping, wrapping and fitting of plain numbers.</summary>
public static class MathUtils
{
    /// <summary>The nearest of <paramref name="steps"/> evenly spaced values.</summary>
    public static float StepSnap(float from, float to, float value, int steps) =>
        Maths.LerpClamped(from, to, MathF.Round(Maths.InverseLerp(from, to, value) * (steps - 1)) / (steps - 1));

    public static float InverseLerpUnclamped(float a, float b, float x) => (x - a) / (b - a);

    /// <summary>Wrapped into 0 to count - 1; negative values wrap from the end.</summary>
    public static int Repeat(int value, int count) => count <= 0 ? 0 : (int)(((long)value % count + count) % count);

    /// <summary>Rises from 0 to <paramref name="max"/> and falls back, for ever.</summary>
    public static int PingPong(int value, int max) => max <= 0 ? 0 : max - Math.Abs(Repeat(value, 2 * max) - max);

    /// <summary>An arch that is 0 at 0 and 1, and <paramref name="topHeight"/> half way.</summary>
    public static float GetNormalizedBellHeight(float topHeight, float x) =>
        topHeight - 4 * topHeight * (x - 0.5f) * (x - 0.5f);

    /// <summary>How many equal items fill the space; true when the default count gives an allowed size.</summary>
    public static bool CalculateIdealCount(
        float availableSpace,
        float minSize,
        float maxSize,
        int defaultCount,
        out int count,
        out float size
    )
    {
        var fewest = Maths.FloorToInt(availableSpace / maxSize);
        var most = Maths.FloorToInt(availableSpace / minSize);
        count = defaultCount < fewest ? fewest : Math.Min(defaultCount, most);
        size = availableSpace / count;
        return fewest <= defaultCount && defaultCount <= most;
    }

    /// <summary>The next declared value, wrapping round. Anything else comes back unchanged.</summary>
    public static T GetNextEnum<T>(T value)
        where T : struct => value is Enum && Enum.IsDefined(typeof(T), value) ? Vru.EnumExtensions.Next(value) : value;

    public static void ShiftEnum<T>(ref T value)
        where T : struct => value = GetNextEnum(value);
}
