using Brindlemoor.Content.Modelling;
using SkiaSharp;

namespace Brindlemoor.Content.Sites;

/// <summary>
/// The picture of a site's ground: the top of every layer in a grid, and after them the wall, lowest layer first. It is
/// painted when it is first shown.
/// </summary>
internal sealed class GroundAtlas(SiteDesign design)
    : Texture(
        Columns * design.DigWidth * CellPixels,
        (Rows(design) * design.DigWidth + design.DigHeight + 1) * CellPixels
    )
{
    private const int Columns = 4;
    private const int CellPixels = 16;

    private readonly Stratum[] layers = [.. design.Strata.SelectMany(s => Enumerable.Repeat(s, s.Layers)).Reverse()];
    private bool isPainted;

    public Vector2Int TopDivs => new(Columns, Rows(design));

    public Rect TopRect => new(0, 0, 1, ShareOfHeight(TopDivs.Y * design.DigWidth));

    public Rect SideRect => new(0, ShareOfHeight(WallStart), 1f / Columns, ShareOfHeight(layers.Length));

    // A spare row between the tops and the wall keeps the one from bleeding into the other.
    private int WallStart => TopDivs.Y * design.DigWidth + 1;

    /// <summary>The layers of one stratum are light and dark by turns, so that each can be seen to go.</summary>
    public Paint PaintOf(int layer) => layers[layer].Paint.Shifted(layer % 2 == 0 ? 0.03 : -0.035);

    public override void Prepare()
    {
        if (isPainted)
            return;

        isPainted = true;
        Write(0, 0, Width, Height, Texture.Paint(Width, Height, PaintAll).Pixels);
    }

    private static int Rows(SiteDesign design) => (design.DigHeight + Columns - 1) / Columns;

    private float ShareOfHeight(int cells) => (float)cells * CellPixels / Height;

    private void PaintAll(SKCanvas canvas)
    {
        canvas.Clear(GroundPainter.ToSkia(PaintOf(0)));
        canvas.Scale(CellPixels);
        using var painter = new GroundPainter(canvas);
        var width = design.DigWidth;
        for (var depth = 0; depth < layers.Length; depth++)
        {
            var layer = layers.Length - 1 - depth;
            var cover = depth == 0 ? design.Island.Cover : null;
            var top = cover is { } paint
                ? new Stratum(1, paint, Grain.Specks)
                : layers[layer] with
                {
                    Paint = PaintOf(layer),
                };
            for (var i = 0; i < width * width; i++)
                painter.Cell(
                    depth % Columns * width + i % width,
                    depth / Columns * width + i / width,
                    top,
                    markChance: 0.3
                );

            for (var x = 0; x <= width; x++)
            {
                painter.Cell(x, WallStart + layer, layers[layer] with { Paint = PaintOf(layer) }, markChance: 0.65);
                if (cover is { } overhang)
                    painter.Overhang(x, WallStart + layer, overhang.Darker(0.06));
            }
        }
    }
}
