using SkiaSharp;

namespace Brindlemoor.Content.Interface;

/// <summary>Draws SVG path data in the game's style: chunky shapes with an ink outline, lit from the top left.</summary>
public sealed class Pen(SKCanvas canvas)
{
    private const float Outline = 4.2f;

    public SKCanvas Canvas => canvas;

    /// <summary>A sprite drawn with a pen, y pointing down.</summary>
    public static Sprite Sprite(
        float width,
        float height,
        Action<Pen> draw,
        Insets border = default,
        float maxDetail = float.MaxValue
    ) => new(width, height, canvas => draw(new Pen(canvas))) { Border = border, MaxDetail = maxDetail };

    public static Color Lighter(Color color, float amount) => Color.Lerp(color, Color.White, amount);

    /// <summary>Shade leans towards red, since plain black muddies warm colours.</summary>
    public static Color Darker(Color color, float amount) => Color.Lerp(color, color * Color.Hex(0x6A3C34), amount);

    /// <summary>An outlined shape with a bright upper and a shaded lower edge.</summary>
    public Pen Solid(string path, Color color, float bevel = 5) =>
        Stroke(path, Palette.Ink, 2 * Outline).Bevelled(path, color, bevel);

    public Pen Bevelled(string path, Color color, float bevel = 5) =>
        Fill(path, Darker(color, 0.32f))
            .Inside(path, () =>
                Moved(-bevel * 0.45f, -bevel, () =>
                    Fill(path, Lighter(color, 0.42f))
                        .Inside(path, () => Moved(bevel * 0.75f, bevel * 1.6f, () => Fill(path, color)))
                )
            );

    /// <summary>An outlined line with round ends.</summary>
    public Pen Tube(string path, Color color, float width) =>
        Stroke(path, Palette.Ink, width + 2 * Outline).Stroke(path, color, width);

    /// <summary>A thin ink line.</summary>
    public Pen Line(string path, float width = 3.4f) => Stroke(path, Palette.Ink, width);

    /// <summary>A four-pointed sparkle.</summary>
    public Pen Glint(float x, float y, float radius) =>
        Fill(Outlines.Spikes(x, y, radius, radius * 0.3f, 4), Color.White);

    public Pen Fill(string path, Color color, float blur = 0)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return Draw(path, new SKPaint { Color = ToSkia(color), MaskFilter = softness });
    }

    public Pen Stroke(string path, Color color, float width) =>
        Draw(
            path,
            new SKPaint
            {
                Color = ToSkia(color),
                IsStroke = true,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            }
        );

    /// <summary>Fills a shape with colours that run evenly from one height to another.</summary>
    public Pen Fade(string path, float fromY, float toY, params Color[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, fromY),
            new(0, toY),
            Array.ConvertAll(colors, ToSkia),
            SKShaderTileMode.Clamp
        );
        return Draw(path, new SKPaint { Shader = shader });
    }

    /// <summary>Fills a shape with colours that run evenly outwards from a point.</summary>
    public Pen Radiate(string path, float x, float y, float radius, params Color[] colors)
    {
        using var shader = SKShader.CreateRadialGradient(
            new(x, y),
            radius,
            Array.ConvertAll(colors, ToSkia),
            SKShaderTileMode.Clamp
        );
        return Draw(path, new SKPaint { Shader = shader });
    }

    /// <summary>Draws another painted sprite in a square around a point.</summary>
    public Pen Stamp(Sprite sprite, float x, float y, float size)
    {
        sprite.PaintOn(canvas, SKRect.Create(x - size / 2, y - size / 2, size, size));
        return this;
    }

    public Pen Inside(string path, Action draw)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        return Isolated(() => canvas.ClipPath(shape, antialias: true), draw);
    }

    public Pen Moved(float x, float y, Action draw) => Isolated(() => canvas.Translate(x, y), draw);

    /// <summary>Draws turned clockwise, by default around the middle of an icon.</summary>
    public Pen Turned(float degrees, Action draw, float x = 50, float y = 50) =>
        Isolated(() => canvas.RotateDegrees(degrees, x, y), draw);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private Pen Isolated(Action prepare, Action draw)
    {
        canvas.Save();
        prepare();
        draw();
        canvas.Restore();
        return this;
    }

    private Pen Draw(string path, SKPaint paint)
    {
        using var shape = SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Bad path data: {path}");
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(shape, paint);
        }
        return this;
    }
}
