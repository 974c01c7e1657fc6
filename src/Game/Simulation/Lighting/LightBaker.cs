using Brindlemoor.Ui;

namespace Brindlemoor.Simulation;

/// <summary>Holds the baked lamplight of a location and hands it to the shaders.</summary>
public sealed class LightBaker : Component
{
    /// <summary>The box of the world that <see cref="lightTex"/> covers.</summary>
    public Bounds bounds;
    public Texture? lightTex;
    public Color lightColor = new(0.9f, 0.9f, 0.5f);
    public Color nightColor = new(0.22f, 0.36f, 0.57f);
    public string lightTexName = "";
    public Vector3Int texSize = new(128, 128, 128);
    public int blurIteration = 5;
    public GlowQuad[] glowQuads = [];

    /// <summary>Blends the whole scene from day (0) to night (1).</summary>
    public static void Slide(float a) => ShaderGlobals.Set(ShaderNames.LightBakeFactor, a);

    public void ApplyLight()
    {
        ShaderGlobals.Set(ShaderNames.MinLightBounds, new Vector4(bounds.Min, 0));
        ShaderGlobals.Set(ShaderNames.MaxLightBounds, new Vector4(bounds.Max, 0));
        ShaderGlobals.Set(ShaderNames.LightTex, lightTex);
        ShaderGlobals.Set(ShaderNames.LightBakeColor, lightColor);
        ShaderGlobals.Set(ShaderNames.NightColor, nightColor);

        glowQuads = [.. Owner.GetAllInChildren<GlowQuad>(includeInactive: true)];
        foreach (var quad in glowQuads)
            quad.ApplyLight();
    }
}
