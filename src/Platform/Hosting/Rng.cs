namespace Brindlemoor.Platform;

/// <summary>The shared random source. The host supplies it, so a seeded run repeats exactly.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>Uniform from 0 to 1, both ends possible.</summary>
    public static float Value => (float)Source.Next(Steps + 1) / Steps;

    private static Random Source => Engine.Current.Setup.Random;

    /// <summary>Uniform from <paramref name="min"/> up to but without <paramref name="max"/>; min when they are equal.</summary>
    public static int Range(int min, int max) => min <= max ? Source.Next(min, max) : Source.Next(max, min) + 1;

    /// <summary>Uniform between the two, both ends possible.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
