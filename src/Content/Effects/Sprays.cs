namespace Brindlemoor.Content;

/// <summary>
/// The ways in which particles fly, of which the effects are mixed. Each takes a scale: about the radius that it
/// fills, in cells or in canvas units.
/// </summary>
internal static class Sprays
{
    private const float Gravity = 16;

    public static readonly Curve FadeOut = Curve.Through((0.35f, 1), (1, 0));

    /// <summary>Lumps that are thrown up and fall back.</summary>
    public static ParticleStyle Debris(int count, float scale, params Color[] colors) =>
        new()
        {
            Burst = count,
            Shape = Specks.Clod,
            Colors = colors,
            Lifetime = (0.45f * MathF.Sqrt(scale), 0.65f * MathF.Sqrt(scale)),
            Area = new Vector3(0.25f, 0.05f, 0.25f) * scale,
            Speed = (3.2f * MathF.Sqrt(scale), 5.4f * MathF.Sqrt(scale)),
            Spread = (8, 42),
            Pull = new(0, -Gravity, 0),
            Size = (0.2f * MathF.Sqrt(scale), 0.36f * MathF.Sqrt(scale)),
            Tilt = 25,
            Spin = 240,
        };

    /// <summary>Round clouds that roll outwards, rise a little and shrink away.</summary>
    public static ParticleStyle Billows(int count, float scale, params Color[] colors) =>
        new()
        {
            Burst = count,
            Shape = Specks.Puff,
            Colors = colors,
            Lifetime = (0.4f + 0.1f * scale, 0.65f + 0.16f * scale),
            Area = new Vector3(0.2f, 0.1f, 0.2f) * scale,
            Speed = (2.5f * scale, 5 * scale),
            Spread = (45, 90),
            Drag = 5,
            Pull = new(0, 3.5f, 0),
            Size = (0.35f * scale, 0.65f * scale),
            SizeOverLife = Curve.Through((0, 0.3f), (0.22f, 1), (1, 0)),
        };

    /// <summary>Stars that shoot out, slow down and wink out.</summary>
    public static ParticleStyle Sparks(int count, float scale, params Color[] colors) =>
        new()
        {
            Burst = count,
            Shape = Specks.Glint,
            Colors = colors,
            Lifetime = (0.4f, 0.7f),
            Speed = (3.5f * scale, 6.5f * scale),
            Drag = 6,
            Size = (0.3f * scale, 0.52f * scale),
            Spin = 160,
        };

    /// <summary>One ring that widens and fades.</summary>
    public static ParticleStyle Wave(float scale, Color color) =>
        new()
        {
            Burst = 1,
            Shape = Specks.Ripple,
            Colors = [color],
            Lifetime = (0.4f, 0.4f),
            Size = (2 * scale, 2 * scale),
            SizeOverLife = new(new CurveKey(0, 0.2f, OutSlope: 2), new CurveKey(1, 1)),
            OpacityOverLife = FadeOut,
        };

    public static ParticleStyle Droplets(int count, float scale) =>
        Debris(count, scale, Color.White, Color.Hex(0x9FE2FF)) with
        {
            Shape = ParticleShape.Disc,
        };
}
