/*
 * Holds fixed colours and converts between colours and hue, saturation and value, either as
 * separate parts or as a vector in that order. The vector has no alpha, so only ShiftHSV carries
 * it over.
 */
namespace Halvex;

/// <summary>A few named colours, and colours as hue, saturation and value.</summary>
public static class ColorUtils
{
    public static readonly Color pink = Color.Hex(0xFF69B4);
    public static readonly Color orange = Color.Hex(0xFFA200);
    public static readonly Color gold = Color.Hex(0xFFD0B4);
    public static readonly Color lightGreen = Color.Hex(0x0BFF6F);
    public static readonly Color lightBlue = Color.Hex(0x7FE8FF);
    public static readonly Color niceBlue = Color.Hex(0x3399FF);

    /// <summary>
    /// The numbers double as positions in the vector of GetHSVVector, so the order must match it.
    /// </summary>
    public enum HSVValueType
    {
        Hue,
        Saturation,
        Value,
    }

    /// <summary>Each part that is shifted wraps round, saturation and value included.</summary>
    public static Color ShiftHSV(this Color c, float dh, float ds, float dv)
    {
        var (h, s, v) = c.ToHsv();
        return Color.FromHsv(Shift(h, dh), Shift(s, ds), Shift(v, dv)).WithAlpha(c.A);

        // A zero shift skips the wrap, so that part keeps its exact value.
        static float Shift(float value, float delta) => delta == 0 ? value : Maths.Wrap(value + delta, 1);
    }

    public static string RichTextTag(this Color c) => $"#{c.ToHex(withAlpha: true)}";

    /// <summary>
    /// An undeclared type gives 0 instead of indexing outside the vector.
    /// </summary>
    public static float GetHSVValue(this Color c, HSVValueType type) =>
        Enum.IsDefined(type) ? c.GetHSVVector()[(int)type] : 0;

    public static Vector3 GetHSVVector(this Color c)
    {
        var (h, s, v) = c.ToHsv();
        return new Vector3(h, s, v);
    }

    public static Color FromHSVVector(Vector3 v) => Color.FromHsv(v.X, v.Y, v.Z);
}
