/*
 * Paints ground cells for GroundAtlas, which scales the canvas and calls Cell, then Overhang where
 * turf covers the wall. One brush and one seeded random sequence serve all the drawing, so the
 * picture depends on the order of calls. The canvas stays the caller's; Dispose releases the brush
 * alone.
 */
using Brindlemoor.Content.Modelling;
using SkiaSharp;

namespace Brindlemoor.Content.Sites;

/// <summary>Paints single cells of ground on a canvas whose unit is one cell.</summary>
internal sealed class GroundPainter(SKCanvas canvas) : IDisposable
{
    /// <summary>
    /// One pixel at GroundAtlas's 16 pixels to a cell.
    /// </summary>
    private const float Seam = 1f / 16;

    private readonly SKPaint brush = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeWidth = 0.08f,
    };
    private readonly Random dice = new(1);

    public static SKColor ToSkia(Paint paint) => (SKColor)new SKColorF(paint.Rgb.X, paint.Rgb.Y, paint.Rgb.Z);

    public void Cell(int x, int y, Stratum stratum, double markChance)
    {
        var paint = stratum.Paint.Shifted(Between(-0.055f, 0.055f));
        // The darker square fills the cell and the next one leaves a strip of it showing along two
        // edges.
        canvas.DrawRect(x, y, 1, 1, Brush(paint.Darker(0.09)));
        canvas.DrawRect(x + Seam, y + Seam, 1 - Seam, 1 - Seam, Brush(paint));
        if (dice.NextDouble() < markChance)
            Mark(x + Between(0.32f, 0.72f), y + Between(0.3f, 0.7f), stratum, paint);
    }

    /// <summary>Turf or snow that hangs over the upper edge of a cell of the wall.</summary>
    public void Overhang(int x, int y, Paint paint)
    {
        // Rows of the wall run upwards as y grows, so the upper edge is y + 1. Pieces 0.38 wide at
        // steps of a third overlap and leave no gaps.
        for (var i = 0; i < 3; i++)
        {
            var drop = Between(0.28f, 0.55f);
            canvas.DrawRoundRect(x + i / 3f - 0.02f, y + 1 - drop, 0.38f, 1, 0.14f, 0.14f, Brush(paint));
        }
    }

    public void Dispose() => brush.Dispose();

    private void Mark(float x, float y, Stratum stratum, Paint ground)
    {
        // An accent skips this throw of the dice, which shifts what later cells draw.
        var mark = stratum.Accent ?? ground.Shifted(dice.Next(2) == 0 ? 0.2 : -0.14);
        var size = Between(0.12f, 0.22f);
        switch (stratum.Grain)
        {
            case Grain.Pebbles:
                canvas.DrawOval(x, y - 0.05f, size, size * 0.72f, Brush(ground.Darker(0.2)));
                canvas.DrawOval(x, y, size, size * 0.72f, Brush(mark));
                break;
            case Grain.Specks:
                for (var i = 0; i < 3; i++)
                    canvas.DrawCircle(x + Between(-0.22f, 0.22f), y + Between(-0.22f, 0.22f), 0.06f, Brush(mark));
                break;
            case Grain.Streaks:
                canvas.DrawLine(x - size - 0.05f, y, x + size, y, Brush(mark));
                // Passing brush itself reuses the colour set by the call before, so the order
                // matters.
                canvas.DrawLine(x - 0.05f, y - 0.19f, x + size, y - 0.19f, brush);
                break;
            case Grain.Cracks:
                canvas.DrawLine(x - size, y + 0.22f, x, y, Brush(stratum.Accent ?? ground.Darker(0.22)));
                canvas.DrawLine(x, y, x - 0.07f, y - 0.22f, brush);
                canvas.DrawLine(x, y, x + size, y + Between(-0.1f, 0.1f), brush);
                break;
            case Grain.Sparkles:
                canvas.DrawOval(x, y, size, 0.045f, Brush(stratum.Accent ?? ground.Lighter(0.6)));
                canvas.DrawOval(x, y, 0.045f, size, brush);
                break;
        }
    }

    private float Between(float min, float max) => float.Lerp(min, max, dice.NextSingle());

    /// <summary>
    /// Recolours the shared brush, so a result does not keep its colour past the next call.
    /// </summary>
    private SKPaint Brush(Paint paint)
    {
        brush.Color = ToSkia(paint);
        return brush;
    }
}
