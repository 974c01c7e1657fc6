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

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal Atlas Atlas { get; } = new();

    internal FocusRing FocusRing { get; } = new();

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    internal void Add(CanvasMesh mesh, in Placement at)
    {
        var firstVertex = vertices.Count;
        foreach (ref readonly var corner in mesh.Corners)
            vertices.Add(
                new(Vector2.Transform(corner.Position, at.ToScreen), corner.Uv, (corner.Color * at.Opacity).Pack())
            );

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
}
