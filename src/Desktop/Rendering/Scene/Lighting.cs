namespace Brindlemoor.Desktop;

/// <summary>The light on a scene: the sun with its shadows, the darkness in creases, and the lamps at night.</summary>
internal sealed class Lighting(Gpu gpu)
{
    private const int HeightMapSize = 128;
    private const float CreaseReach = 0.3f;
    private const float SoftTexels = 1.3f;
    private const int ShadowUnit = 1;
    private const int HeightUnit = 2;
    private const int LampUnit = 3;

    private readonly CasterMap shadows = new(gpu, fromAbove: false);
    private readonly CasterMap overhead = new(gpu, fromAbove: true);
    private readonly RenderTarget halfBlurredHeights = new(gpu.Gl, TargetKind.Heights);
    private readonly RenderTarget heights = new(gpu.Gl, TargetKind.Heights);
    private readonly Texture noLamps = new(1, 1, 2);
    private SunLight sun = new();
    private float night;

    /// <summary>What a lit surface's shader needs in this light.</summary>
    public ShaderFeatures Features { get; private set; }

    public void Update(SceneGeometry scene, SunLight sunLight, float nightShare, bool isAnimated)
    {
        (sun, night) = (sunLight, nightShare);
        var quality = Quality.Current;
        Features = night > 0 ? ShaderFeatures.Lit | ShaderFeatures.Night : ShaderFeatures.Lit;
        var redrewShadows = false;
        if (quality.Shadows != ShadowMode.Off)
        {
            Features |= ShaderFeatures.Shadows;

            // In motion, a shadow one frame behind its figure cannot be told from one in step, so the shadows of what
            // moves are redrawn every other frame; a change to what stands still redraws the map at once.
            var toSun = Vector3.Normalize(sun.ToSun);
            redrewShadows = shadows.Update(scene, toSun, quality.ShadowMapSize, framesToLag: isAnimated ? 1 : 0);
            gpu.Lap("shadow map");
        }
        if (quality.DarkenCreases)
        {
            Features |= ShaderFeatures.Creases;

            // In motion, nobody can tell that so soft a shade is a moment behind; it waits for a frame that did not
            // redraw the shadows, so that a frame in motion seldom pays for both.
            var lag = isAnimated ? 2 : 0;
            if (overhead.Update(scene, Vector3.UnitY, 2 * HeightMapSize, lag, mayWait: isAnimated && redrewShadows))
                BlurHeights();
            gpu.Lap("crease map");
        }
    }

    public void Apply(GlProgram program)
    {
        program.Set("toSun", Vector3.Normalize(sun.ToSun));
        program.Set("sunLight", sun.Color);
        program.Set("skyLight", sun.SkyLight);
        program.Set("groundLight", sun.GroundLight);
        if (Uses(ShaderFeatures.Shadows))
            ApplyShadows(program);
        if (Uses(ShaderFeatures.Creases))
            ApplyCreases(program);
        if (Uses(ShaderFeatures.Night))
            ApplyNight(program, ShaderGlobals.Values);
    }

    private bool Uses(ShaderFeatures feature) => (Features & feature) != 0;

    private void BlurHeights()
    {
        halfBlurredHeights.Resize(HeightMapSize, HeightMapSize);
        heights.Resize(HeightMapSize, HeightMapSize);
        gpu.Blur(overhead.Depths, halfBlurredHeights, new Vector2(CreaseReach / overhead.Span.X, 0));
        gpu.Blur(halfBlurredHeights, heights, new Vector2(0, CreaseReach / overhead.Span.Y));
    }

    private void ApplyShadows(GlProgram program)
    {
        var texel = 1f / shadows.Depths.Whole.Area.Width;
        shadows.Depths.Bind(ShadowUnit);
        program.Set("shadowMap", ShadowUnit);
        program.Set("worldToShadow", shadows.WorldToClip);
        program.Set("shadowSpread", Quality.Current.Shadows == ShadowMode.Soft ? SoftTexels * texel : 0);
        program.Set("shadowOffset", 2.2f * texel * Math.Max(shadows.Span.X, shadows.Span.Y));
        program.Set("shadowStrength", sun.ShadowStrength);
    }

    private void ApplyCreases(GlProgram program)
    {
        heights.Bind(HeightUnit);
        program.Set("heightMap", HeightUnit);
        program.Set("worldToHeights", overhead.WorldToClip);
        program.Set("heightRange", overhead.Span.Z);
    }

    private void ApplyNight(GlProgram program, ShaderValues globals)
    {
        var min = globals.GetVector(ShaderNames.MinLightBounds).AsVector3();
        var max = globals.GetVector(ShaderNames.MaxLightBounds).AsVector3();
        var lamps = globals.GetTexture(ShaderNames.LightTex) is { Depth: > 1 } baked ? baked : noLamps;
        lamps.Prepare();
        gpu.Textures.Bind(lamps, LampUnit);
        program.Set("lampMap", LampUnit);
        program.Set("lampsMin", min);
        program.Set("lampsSize", Vector3.Max(max - min, new Vector3(0.001f)));
        program.Set("lampLight", globals.GetColor(ShaderNames.LightBakeColor));
        program.Set("nightLight", globals.GetColor(ShaderNames.NightColor));
        program.Set("night", night);
    }
}
