using System.Runtime.InteropServices;

namespace Brindlemoor.Platform;

/// <summary>The triangles of one <see cref="Graphic"/>, in the graphic's own space.</summary>
public sealed class CanvasMesh : IShared
{
    private readonly List<Corner> corners = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> runs = [];
    private int atlasGeneration = -1;

    internal CanvasMesh(Atlas atlas, Graphic? graphic)
    {
        (Atlas, Graphic) = (atlas, graphic);
        if (graphic is null)
            return;
        var (vertices, indices) = graphic.ExpectedSize;
        (corners.Capacity, this.indices.Capacity) = (vertices, indices);
    }

    /// <summary>The texture of whatever is added next. Without one, triangles are plain colour.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Whether the vertices added next brighten what lies beneath instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float PixelScale { get; private set; }

    public int VertexCount => corners.Count;

    internal Atlas Atlas { get; }

    /// <summary>The graphic whose mesh this is; none for what the canvas draws of its own accord.</summary>
    internal Graphic? Graphic { get; }
    internal ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(corners);
    internal ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    internal ReadOnlySpan<DrawBatch> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>
    /// Selects a sprite's texture and returns the sprite's place in it (its y is the top row), with enough pixels
    /// for drawing it at <paramref name="magnification"/> times its own size.
    /// </summary>
    public Rect Use(Sprite? sprite, float magnification = 1)
    {
        var slot = sprite is null ? Atlas.White : sprite.Resolve(Atlas, magnification * PixelScale);
        Texture = slot.Texture;
        return slot.Uv;
    }

    /// <returns>The index of the new vertex.</returns>
    public int AddVertex(Vector2 position, Color color, Vector2 uv = default)
    {
        var premultiplied = color.WithAlpha(Additive ? 0 : 1) * color.A;
        corners.Add(new(position, Texture is null ? Atlas.White.Uv.Center : uv, premultiplied));
        return corners.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        var texture = Texture ?? Atlas.White.Texture;
        if (runs is [.., var last] && last.Texture == texture)
            runs[^1] = last with { IndexCount = last.IndexCount + 3 };
        else
            runs.Add(new(texture, indices.Count, 3));
        indices.AddRange(a, b, c);
    }

    /// <summary>Adds an upright quad that shows the part <paramref name="uv"/> of the texture.</summary>
    public void AddQuad(Rect rect, Color color, Rect uv = default) =>
        AddQuad(rect.Min, new(rect.X, rect.YMax), rect.Max, new(rect.XMax, rect.Y), color, uv);

    public void AddQuad(
        Vector2 bottomLeft,
        Vector2 topLeft,
        Vector2 topRight,
        Vector2 bottomRight,
        Color color,
        Rect uv = default
    )
    {
        var first = AddVertex(bottomLeft, color, new(uv.X, uv.YMax));
        AddVertex(topLeft, color, uv.Min);
        AddVertex(topRight, color, new(uv.XMax, uv.Y));
        AddVertex(bottomRight, color, uv.Max);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    public void Clear()
    {
        corners.Clear();
        indices.Clear();
        runs.Clear();
    }

    internal bool IsCurrent(float pixelScale) => PixelScale == pixelScale && atlasGeneration == Atlas.Generation;

    internal void Begin(float pixelScale)
    {
        Clear();
        Texture = null;
        Additive = false;
        PixelScale = pixelScale;
        atlasGeneration = Atlas.Generation;
    }

    internal readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);
}
