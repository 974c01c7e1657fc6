using SkiaSharp;

namespace Brindlemoor.Platform;

/// <summary>An embedded typeface. Its measures are fractions of the font size.</summary>
public sealed class Font : Asset
{
    internal const float CapHeight = 0.711f;
    internal const float LineHeight = 1.17f;

    private const float MeasuringSize = 256;
    private const int TabulatedLetters = 0x180;

    private readonly Lazy<SKTypeface> typeface;
    private readonly Lazy<float[]> latinAdvances;

    private Font(string file)
    {
        typeface = new(() => Load(file));
        latinAdvances = new(() => Measure([.. Enumerable.Range(0, TabulatedLetters).Select(code => (char)code)]));
    }

    /// <summary>The heavy face of titles, buttons and numbers.</summary>
    public static Font Black { get; } = new("Roboto-Black.ttf");

    /// <summary>The face of running text.</summary>
    public static Font Bold { get; } = new("Roboto-Bold.ttf");

    /// <summary>A Skia font of this face, for sprites that contain lettering. The caller disposes of it.</summary>
    public SKFont At(float size) =>
        new(typeface.Value, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

    internal float Advance(char letter) =>
        letter < TabulatedLetters ? latinAdvances.Value[letter] : Measure([letter])[0];

    private static SKTypeface Load(string file)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(file);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }

    private float[] Measure(ReadOnlySpan<char> letters)
    {
        using var font = At(MeasuringSize);
        return Array.ConvertAll(font.GetGlyphWidths(letters), width => width / MeasuringSize);
    }
}
