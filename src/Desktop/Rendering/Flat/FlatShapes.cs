/*
 * Gathers quads as corner vertices and triangle indices in two lists that grow together, so that
 * one draw call can take them all. The Add methods work out the corners, Corner prepares each
 * vertex and AddQuad appends them. FlatPass reads the two spans, and the lists are cleared before
 * the next batch is gathered.
 */
using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>Quads in screen pixels, gathered for one draw call.</summary>
internal sealed class FlatShapes
{
    private readonly List<CanvasVertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>
    /// This looks straight into the list's storage, so take it again after adding: growth moves the
    /// list to a new array and leaves an older span behind.
    /// </summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public void AddGradient(Rect area, Color bottom, Color top) =>
        AddQuad(
            Corner(area.Min, bottom),
            Corner(new(area.XMax, area.Y), bottom),
            Corner(area.Max, top),
            Corner(new(area.X, area.YMax), top)
        );

    /// <summary>A part of the texture, upright; <paramref name="uvs"/> is measured from the texture's top left.</summary>
    public void AddPicture(Vector2 center, Vector2 size, Rect uvs, Color color)
    {
        var area = new Rect(center - size / 2, size);
        AddQuad(
            Corner(area.Min, color, new(uvs.X, uvs.YMax)),
            Corner(new(area.XMax, area.Y), color, uvs.Max),
            Corner(area.Max, color, new(uvs.XMax, uvs.Y)),
            Corner(new(area.X, area.YMax), color, uvs.Min)
        );
    }

    /// <summary>Where on the screen <see cref="AddPicture"/> would show <paramref name="part"/> of <paramref name="uvs"/>.</summary>
    public static Rect PictureArea(Vector2 center, Vector2 size, Rect uvs, Rect part)
    {
        // The texture's v runs down while the screen's y runs up.
        var topLeft = center + size * new Vector2(-0.5f, 0.5f);
        // Both are shares of the picture, 0 to 1 from its top left. With from (0.25, 0.5), to
        // (0.75, 1), center (100, 100) and size (80, 40), the area runs from (80, 80) to (120,
        // 100); the lower edge comes from to.Y because the axes run opposite ways.
        var from = (part.Min - uvs.Min) / uvs.Size;
        var to = (part.Max - uvs.Min) / uvs.Size;
        return Rect.FromMinMax(
            topLeft + size * new Vector2(from.X, -to.Y),
            topLeft + size * new Vector2(to.X, -from.Y)
        );
    }

    public void AddLine(Vector2 from, Vector2 to, float width, Color color)
    {
        // A line without length has no direction, and normalizing a zero vector would give NaN
        // corners.
        if (from == to)
            return;
        // The line's direction turned a quarter, half the width long: from (0, 0) to (10, 0) at
        // width 2 it is (0, 1).
        var side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * width / 2;
        AddQuad(
            Corner(from - side, color),
            Corner(to - side, color),
            Corner(to + side, color),
            Corner(from + side, color)
        );
    }

    /// <summary>
    /// Shades the color by its own alpha here, so callers pass it without having done so.
    /// </summary>
    private static CanvasVertex Corner(Vector2 point, Color color, Vector2 uv = default) =>
        new(point, uv, color.Shade(color.A).Pack());

    private void AddQuad(params ReadOnlySpan<CanvasVertex> corners)
    {
        // Taken before the corners are added, as their indices start here. Four corners in order
        // around the quad are expected; with first at 4 the triangles are 4, 5, 6 and 4, 6, 7.
        var first = vertices.Count;
        vertices.AddRange(corners);
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }
}
