/*
 * Holds a colour as four floats and converts it to and from hex text, HSV and vectors, and into
 * packed bytes. The operators work on all four channels, alpha included, and do not clamp, so sums
 * and shades may leave the range 0 to 1. ToByte brings them back only when Pack or ToHex writes
 * bytes.
 */
using System.Globalization;

namespace Brindlemoor.Platform;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default of a struct skips the constructor's alpha of 1, so alpha is zero here too.
    /// </summary>
    public static Color Clear => default;

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Cyan => new(0, 1, 1);

    public static Color Magenta => new(1, 0, 1);

    public static Color Yellow => new(1, 0.92156863f, 0.015686275f);

    /// <summary>From a number written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is checked before the digits, so "#FFF" and "FF0000" are both refused and
        // leave the colour at Clear.
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // For "#FF000080" the shift by 8 leaves FF0000 for Hex, and the low byte 80 becomes an
        // alpha of 128/255, about 0.5.
        color = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(int offset)
        {
            var sector = Maths.Wrap(offset + hue * 6, 6);
            // The clamped term is the share of the saturation taken off this channel. At hue 0,
            // red has sector 5 and min(5, -1) clamps to 0, so it keeps the full value; green (3)
            // and blue (1) both give 1 and drop to value * (1 - saturation).
            return value - value * saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector));
        }
        return new Color(Channel(5), Channel(3), Channel(1));
    }

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A * f);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and lighter above, with the same alpha.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>Four bytes that lie in memory as red, green, blue, alpha.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>"RRGGBB", or "RRGGBBAA" with alpha.</summary>
    public string ToHex(bool withAlpha = false) =>
        $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(withAlpha ? $"{ToByte(A):X2}" : "")}";

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var spread = value - MathF.Min(R, MathF.Min(G, B));
        // A grey has no hue, and leaving here keeps the divisions by spread and value below from
        // meeting zero.
        if (spread <= 0 || value <= 0)
            return (0, 0, value);
        // Exact comparison works because value is a copy of one of the channels. Pure blue gives
        // 4, a hue of 4/6; a red with more blue than green gives a negative sector, hence the Wrap
        // below.
        var sector =
            value == R ? (G - B) / spread
            : value == G ? 2 + (B - R) / spread
            : 4 + (R - G) / spread;
        return (Maths.Wrap(sector / 6, 1), spread / value, value);
    }

    /// <summary>
    /// Clamping first keeps an overbright or negative channel from spilling into its neighbours'
    /// bits in Pack; 0.5 becomes 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)MathF.Round(Maths.Clamp01(channel) * 255);
}
