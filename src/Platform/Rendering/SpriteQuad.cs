/*
 * Rebuilds a quad mesh and its material just before drawing, and only when the sprite, drawn size
 * or colour differs from the last build. The setters merely store values; OnBeforeDraw compares
 * them. A null sprite leaves the mesh empty.
 */
namespace Brindlemoor.Platform;

/// <summary>A sprite shown in the world, in its object's x-y plane.</summary>
public sealed class SpriteQuad : MeshRenderer
{
    private (Sprite? Sprite, Vector2 Size, Color Color) built;

    public SpriteQuad() => CastsShadow = false;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>In world units; without one, the sprite's own.</summary>
    public Vector2? Size { get; set; }

    public Vector2 DrawnSize => Size ?? (Sprite is null ? Vector2.Zero : Sprite.Size / Sprite.PixelsPerUnit);

    public override void OnBeforeDraw(Camera camera)
    {
        if (built == (Sprite, DrawnSize, Color))
            return;
        built = (Sprite, DrawnSize, Color);
        (Mesh ??= new()).Clear();
        if (Sprite is null)
            return;

        var texture = Sprite.Texture;
        Material = new Material(Shading.UnlitTransparent)
        {
            Texture = texture,
            Color = Color,
            DoubleSided = true,
        };
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
        {
            // Subtracting a half centres the quad on its object: at width 2, x runs from -1 to 1.
            Mesh.Positions.Add(new((corner - new Vector2(0.5f)) * DrawnSize, 0));
            // Texture rows run down from v = 0, so Y is flipped: corner (0, 0) samples the region
            // at (0, 1).
            Mesh.Uvs.Add(
                Sprite.Region.PointAt(corner with { Y = 1 - corner.Y }) / new Vector2(texture.Width, texture.Height)
            );
        }
        Mesh.Triangles.AddRange([0, 1, 2, 0, 2, 3]);
    }
}
