namespace Brindlemoor.Platform;

/// <summary>The look of a surface: its vertex colours times <see cref="Color"/> times <see cref="Texture"/>.</summary>
public sealed class Material(Shading shading = Shading.Lit) : Asset
{
    public Shading Shading { get; } = shading;
    public ShaderValues Properties { get; } = new();
    public Texture? Texture { get; set; }

    /// <summary>Draws the backs of triangles too, for flags and leaves that have no thickness.</summary>
    public bool DoubleSided { get; init; }

    public Color Color
    {
        get => Properties.GetColor(ShaderNames.Color);
        set => Properties.Set(ShaderNames.Color, value);
    }
}
