namespace Brindlemoor.Content.Sites;

/// <summary>The materials of a site's ground, and where in their texture each face finds its picture.</summary>
public sealed class GroundLook
{
    internal GroundLook(SiteDesign design)
    {
        var atlas = new GroundAtlas(design);
        Material = new Material { Texture = atlas };
        (SideRect, TopRect, TopDivs) = (atlas.SideRect, atlas.TopRect, atlas.TopDivs);
        for (var y = 0; y < design.DigHeight; y++)
            CrumbleMaterial.Properties.Set(CrumbleRenderer.ColourOfLayer(y), atlas.PaintOf(y).Color);
    }

    /// <summary>For every layer, the top one included.</summary>
    public Material Material { get; }

    /// <summary>For partly dug blocks: it tells a <see cref="CrumbleRenderer"/> the colour of each layer.</summary>
    public Material CrumbleMaterial { get; } = new();

    public Rect SideRect { get; }
    public Rect TopRect { get; }
    public Vector2Int TopDivs { get; }
}
