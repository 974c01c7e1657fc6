using System.Runtime.InteropServices;

namespace Brindlemoor.Platform;

/// <summary>
/// The whole interface of one frame as triangles, back to front. The renderer keeps one and has
/// <see cref="Canvases.Draw"/> refill it.
/// </summary>
public sealed class DrawList
{
    private readonly List<CanvasVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = [];
    private readonly List<Texture> textures = [];
    private Rect screen;

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// The textures in the order that the interface meets them, with those of what was left out for showing nothing:
    /// they are prepared all the same, so that a portrait sliding or fading in is taken before it comes into view.
    /// </summary>
    public ReadOnlySpan<Texture> Textures => CollectionsMarshal.AsSpan(textures);

    internal Atlas Atlas { get; } = new();

    internal FocusRing FocusRing { get; } = new();

    internal void Clear(Vector2 screenSize)
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        textures.Clear();
        screen = new Rect(Vector2.Zero, screenSize);
    }

    internal void Add(CanvasMesh mesh, in Placement at)
    {
        NoteTextures(mesh);
        var firstVertex = vertices.Count;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var shows = false;
        foreach (ref readonly var corner in mesh.Corners)
        {
            var position = Vector2.Transform(corner.Position, at.ToScreen);
            var color = (corner.Color * at.Opacity).Pack();
            (min, max, shows) = (Vector2.Min(min, position), Vector2.Max(max, position), shows || color != 0);
            vertices.Add(new(position, corner.Uv, color));
        }

        // The software rasteriser pays for every triangle, so leave out those that cannot change a pixel: outside
        // the screen or the clip, or so faint that they blend in as nothing (a colour of all zeros adds nothing
        // and takes nothing away, where an additive one, of zero alpha, still brightens).
        if (!shows || !Rect.FromMinMax(min, max).Overlaps(VisiblePart(at.Clip)))
        {
            CollectionsMarshal.SetCount(vertices, firstVertex);
            return;
        }

        foreach (var run in mesh.Runs)
        {
            if (
                batches is [.., var last]
                && last.Texture == run.Texture
                && last.Clip == at.Clip
                && last.SortOrder == at.SortOrder
            )
                batches[^1] = last with { IndexCount = last.IndexCount + run.IndexCount };
            else
                batches.Add(new(run.Texture, indices.Count, run.IndexCount, at.Clip, at.SortOrder));

            foreach (var index in mesh.Indices.Slice(run.FirstIndex, run.IndexCount))
                indices.Add(firstVertex + index);
        }
    }

    private void NoteTextures(CanvasMesh mesh)
    {
        foreach (var run in mesh.Runs)
            if (textures is not [.., var last] || last != run.Texture)
                textures.Add(run.Texture);
    }

    // The renderer's scissor takes in every pixel that a clip touches.
    private Rect VisiblePart(Rect? clip) =>
        clip is { } area
            ? Rect.FromMinMax(
                    Vector2.Round(area.Min, MidpointRounding.ToNegativeInfinity),
                    Vector2.Round(area.Max, MidpointRounding.ToPositiveInfinity)
                )
                .Intersect(screen)
            : screen;
}
