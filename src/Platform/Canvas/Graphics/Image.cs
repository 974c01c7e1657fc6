/*
 * Turns a sprite or plain colour into triangles. Each property setter goes through Change, so a
 * differing value marks the mesh stale and BuildMesh runs when the mesh is next requested.
 * BuildMesh works out the filled rectangle, then picks a sliced grid, a radial fan or a single
 * quad. Additive and the texture chosen by Use must be set before vertices are added, because
 * AddVertex reads both.
 */
namespace Brindlemoor.Platform;

/// <summary>Shows a sprite, nine-sliced when the sprite has a border, or a plain colour when there is none.</summary>
public class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Fits the sprite into the middle of the rectangle instead of stretching it.</summary>
    public bool KeepAspect
    {
        get;
        set => Change(ref field, value);
    }

    public FillMode Fill
    {
        get;
        set => Change(ref field, value);
    }

    public float FillAmount
    {
        get;
        // NaN is caught first because Math.Clamp would let it through into the vertex positions.
        set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>The size of a nine-sliced sprite's border, relative to the sprite's own.</summary>
    public float BorderScale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Brightens what lies beneath, as a glow does.</summary>
    public bool Additive
    {
        get;
        set => Change(ref field, value);
    }

    protected override void BuildMesh(CanvasMesh mesh)
    {
        var rect = KeepAspect && Sprite is not null ? Fitted(Rect, Sprite.Size) : Rect;
        var share = Fill switch
        {
            FillMode.Horizontal => new Vector2(FillAmount, 1),
            FillMode.Vertical => new Vector2(1, FillAmount),
            _ => Vector2.One,
        };
        var shown = new Rect(rect.Min, rect.Size * share);
        if (shown.Width <= 0 || shown.Height <= 0)
            return;

        mesh.Additive = Additive;
        if (Sprite is not null && Sprite.Border != default && Fill != FillMode.Radial)
        {
            // The slices are laid out in the filled part alone, so a partial fill keeps its border
            // at both ends instead of being cut off.
            AddSliced(mesh, shown, Sprite);
            return;
        }

        var stretch = rect.Size / (Sprite?.Size ?? rect.Size);
        // The larger stretch decides the detail, so neither axis is short of pixels. Below, v
        // grows downwards, so a vertical share of 0.25 takes the bottom quarter, starting at YMax
        // - 0.25 * Height.
        var uv = mesh.Use(Sprite, MathF.Max(stretch.X, stretch.Y));
        if (Fill == FillMode.Radial)
            AddSector(mesh, rect, uv);
        else
            mesh.AddQuad(shown, Color, new Rect(new(uv.X, uv.YMax - uv.Height * share.Y), uv.Size * share));
    }

    private static Rect Fitted(Rect rect, Vector2 shape)
    {
        // The tighter axis sets the scale: a 20x20 shape in a 100x50 rectangle gets min(5, 2.5)
        // and becomes 50x50.
        var size = shape * MathF.Min(rect.Width / shape.X, rect.Height / shape.Y);
        return new Rect(rect.Center - size / 2, size);
    }

    private void AddSliced(CanvasMesh mesh, Rect rect, Sprite sprite)
    {
        var uv = mesh.Use(sprite, BorderScale);
        var border = sprite.Border;
        var texel = uv.Size / sprite.Size;

        // A rectangle too small for its border shrinks the border evenly, so round corners stay round.
        var room = rect.Size / Vector2.Max(border.Total, new Vector2(0.001f));
        var inner = (border * MathF.Min(BorderScale, MathF.Min(room.X, room.Y))).Shrink(rect);

        ReadOnlySpan<float> xs = [rect.X, inner.X, inner.XMax, rect.XMax];
        ReadOnlySpan<float> ys = [rect.YMax, inner.YMax, inner.Y, rect.Y];
        ReadOnlySpan<float> us = [uv.X, uv.X + border.Left * texel.X, uv.XMax - border.Right * texel.X, uv.XMax];
        ReadOnlySpan<float> vs = [uv.Y, uv.Y + border.Top * texel.Y, uv.YMax - border.Bottom * texel.Y, uv.YMax];
        for (var row = 0; row < 4; row++)
        for (var column = 0; column < 4; column++)
        {
            var corner = mesh.AddVertex(new(xs[column], ys[row]), Color, new(us[column], vs[row]));
            // With four vertices to a row, corner - 4 lies above and corner - 5 above left; the
            // first row and column have no such neighbours.
            if (row == 0 || column == 0)
                continue;
            mesh.AddTriangle(corner - 1, corner - 5, corner - 4);
            mesh.AddTriangle(corner - 4, corner, corner - 1);
        }
    }

    private void AddSector(CanvasMesh mesh, Rect rect, Rect uv)
    {
        var center = mesh.AddVertex(rect.Center, Color, uv.Center);
        // Steps of an eighth land on the rectangle's corners. An amount of 0.3 gives edge points
        // at 0, 0.125, 0.25 and 0.3; zero gives no triangle.
        for (var eighth = 0; eighth <= MathF.Ceiling(FillAmount * 8); eighth++)
        {
            var (x, y) = MathF.SinCos(MathF.Min(eighth / 8f, FillAmount) * MathF.Tau);
            // Dividing by twice the larger part moves the point from the circle onto a unit
            // square: at 45 degrees it becomes (0.5, 0.5).
            var edge = new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
            var corner = mesh.AddVertex(
                rect.Center + edge * rect.Size,
                Color,
                uv.Center + new Vector2(edge.X, -edge.Y) * uv.Size
            );
            if (eighth > 0)
                mesh.AddTriangle(center, corner - 1, corner);
        }
    }
}
