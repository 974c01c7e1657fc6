namespace Brindlemoor.Content.Modelling;

/// <summary>The colour of a surface and the light that it gives off at night. Written as <c>0xRRGGBB</c>.</summary>
public readonly record struct Paint(Vector3 Rgb, Vector3 Glow = default)
{
    public bool Glows => Glow != Vector3.Zero;

    public Color Color => new(Rgb.X, Rgb.Y, Rgb.Z, 1);

    public Color GlowColor => new(Glow.X, Glow.Y, Glow.Z, Glows ? 1 : 0);

    public static implicit operator Paint(int hex) =>
        new(new Vector3((hex >> 16) & 0xFF, (hex >> 8) & 0xFF, hex & 0xFF) / 255);

    public static implicit operator Paint(Color color) => new(new Vector3(color.R, color.G, color.B));

    /// <summary>The same colour by day, shining in that colour at night.</summary>
    public Paint Glowing() => this with { Glow = Rgb };

    /// <summary>The same colour by day, shining in another at night, as a window does.</summary>
    public Paint Glowing(Paint light) => this with { Glow = light.Rgb };

    /// <summary>Lightens towards a warm white, which keeps highlights from looking chalky.</summary>
    public Paint Lighter(double amount = 0.15) => Mix(0xFFFAE6, amount);

    /// <summary>Darkens red and green faster than blue, which keeps shades from looking muddy.</summary>
    public Paint Darker(double amount = 0.15) =>
        this with
        {
            Rgb = Rgb * (Vector3.One - new Vector3(1, 1.02f, 0.85f) * (float)amount),
        };

    /// <summary>Lighter for a positive amount, darker for a negative one.</summary>
    public Paint Shifted(double amount) => amount < 0 ? Darker(-amount) : Lighter(amount);

    public Paint Mix(Paint other, double amount = 0.5) =>
        this with
        {
            Rgb = Vector3.Lerp(Rgb, other.Rgb, (float)amount),
        };
}
