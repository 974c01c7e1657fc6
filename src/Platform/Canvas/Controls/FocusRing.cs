namespace Brindlemoor.Platform;

/// <summary>
/// The rounded band that the canvas draws around the control holding the keyboard, so that a player who presses Tab
/// sees where it went. It stands a little outside the control's box and hides nothing of it.
/// </summary>
internal sealed class FocusRing
{
    private const float Gap = 3;
    private const float Edge = 3;
    private const float Band = 7;
    private const float Roundness = 28;
    private const int CornerSteps = 8;
    private const int ContourLength = 4 * (CornerSteps + 1);

    // A warm yellow between two dark brown edges: it reads on cream panels and on the sky alike.
    private static readonly Color BandColor = new(1, 0.77f, 0.19f);
    private static readonly Color EdgeColor = new(0.23f, 0.16f, 0.13f);

    private CanvasMesh? mesh;
    private Rect built;

    /// <summary>The ring around a box in the control's own space, built again only when the box or the scale changed.</summary>
    public CanvasMesh Around(Atlas atlas, Rect box, float pixelScale)
    {
        if (mesh?.Atlas != atlas)
            mesh = new CanvasMesh(atlas, null);
        if (built != box || !mesh.IsCurrent(pixelScale))
        {
            built = box;
            mesh.Begin(pixelScale);
            Build(mesh, box);
        }
        return mesh;
    }

    private static void Build(CanvasMesh mesh, Rect box)
    {
        // A pixel of fading at each outer side and between the colours keeps the band smooth without a texture.
        var fade = MathF.Min(1 / MathF.Max(mesh.PixelScale, 0.01f), Edge);
        var clear = EdgeColor.WithAlpha(0);
        Span<(float Out, Color Color)> stops =
        [
            (Gap - fade, clear),
            (Gap, EdgeColor),
            (Gap + Edge - fade / 2, EdgeColor),
            (Gap + Edge + fade / 2, BandColor),
            (Gap + Edge + Band - fade / 2, BandColor),
            (Gap + Edge + Band + fade / 2, EdgeColor),
            (Gap + 2 * Edge + Band, EdgeColor),
            (Gap + 2 * Edge + Band + fade, clear),
        ];

        var radius = MathF.Max(MathF.Min(Roundness, MathF.Min(box.Width, box.Height) / 2), 0);
        for (var stop = 0; stop < stops.Length; stop++)
        {
            var first = mesh.VertexCount;
            AddContour(mesh, box, radius, stops[stop].Out, stops[stop].Color);
            if (stop == 0)
                continue;
            for (var i = 0; i < ContourLength; i++)
            {
                var (inner, next) = (first - ContourLength + i, first - ContourLength + (i + 1) % ContourLength);
                mesh.AddTriangle(inner, next, first + (i + 1) % ContourLength);
                mesh.AddTriangle(first + (i + 1) % ContourLength, first + i, inner);
            }
        }
    }

    // The box's rounded outline pushed out by a distance, corner by corner, anticlockwise from the bottom left.
    private static void AddContour(CanvasMesh mesh, Rect box, float radius, float distance, Color color)
    {
        ReadOnlySpan<Vector2> centres =
        [
            new(box.X + radius, box.Y + radius),
            new(box.XMax - radius, box.Y + radius),
            new(box.XMax - radius, box.YMax - radius),
            new(box.X + radius, box.YMax - radius),
        ];
        for (var corner = 0; corner < 4; corner++)
        for (var step = 0; step <= CornerSteps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * (1 + corner / 2f + step / (2f * CornerSteps)));
            mesh.AddVertex(centres[corner] + new Vector2(cos, sin) * (radius + distance), color);
        }
    }
}
