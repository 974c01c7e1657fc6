/*
 * Paints the icon with Skia from a table of filled outlines, on a canvas of 128 by 128 that their
 * coordinates are written for.
 */
using SkiaSharp;

namespace Brindlemoor.Desktop;

/// <summary>The window's icon: a red roof rising out of a block of layered ground.</summary>
internal static class WindowIcon
{
    /// <summary>
    /// Order matters, as later shapes cover earlier ones: the dark silhouette comes first and shows
    /// as a rim. On the left face, brown runs from 58 to 94 at the outer edge, and the grey drawn
    /// after it covers 80 to 94. Colours have alpha in the top byte.
    /// </summary>
    private static readonly (uint Color, string Outline)[] Shapes =
    [
        (0xFF3B2A20, "M64 2 L92 40 L122 55 V97 L64 126 L6 97 V55 L36 40Z"),
        (0xFFB9763F, "M11 58 L64 84 V120 L11 94Z"),
        (0xFF8C5430, "M117 58 L64 84 V120 L117 94Z"),
        (0xFF8A84A3, "M11 80 L64 106 V120 L11 94Z"),
        (0xFF625D7C, "M117 80 L64 106 V120 L117 94Z"),
        (0xFF7DD957, "M64 32 L117 58 L64 84 L11 58Z"),
        (0xFFFFF6E3, "M42 48 H64 V72 L42 61Z"),
        (0xFFD9C7A6, "M86 48 H64 V72 L86 61Z"),
        (0xFFF0594A, "M64 10 V61 L35 47Z"),
        (0xFFC23E35, "M64 10 V61 L93 47Z"),
        (0xFFFFC531, "M28 76 L38 78 L41 88 L31 87Z"),
    ];

    public static Texture Paint() => Texture.Paint(128, 128, canvas =>
        {
            foreach (var (color, outline) in Shapes)
            {
                using var path = SKPath.ParseSvgPathData(outline);
                using var paint = new SKPaint { IsAntialias = true, Color = color };
                canvas.DrawPath(path, paint);
            }
        });
}
