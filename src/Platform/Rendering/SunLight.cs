namespace Brindlemoor.Platform;

/// <summary>The daylight of a scene: a warm sun and the cool light of the sky. The newest enabled one counts.</summary>
public sealed class SunLight : Component
{
    private static readonly PerBoot<List<SunLight>> live = new(() => []);
    private static readonly PerBoot<SunLight> standard = new(() => new());

    public static IReadOnlyList<SunLight> Live => live.Value;

    /// <summary>The light that scenes without one of their own, and all portraits, are shown in.</summary>
    public static SunLight Standard => standard.Value;

    public static SunLight Current => live.Value is [.., var newest] ? newest : Standard;

    /// <summary>The way to the sun in world space, of any length. By default it stands at the viewer's left.</summary>
    public Vector3 ToSun { get; set; } = new(0.16f, 1, 0.85f);

    /// <summary>Added to a surface that faces the sun squarely.</summary>
    public Color Color { get; set; } = new(0.46f, 0.4f, 0.22f);

    /// <summary>What reaches upturned surfaces in the shade.</summary>
    public Color SkyLight { get; set; } = new(0.71f, 0.74f, 0.88f);

    /// <summary>What bounces up from the ground.</summary>
    public Color GroundLight { get; set; } = new(0.84f, 0.78f, 0.84f);

    /// <summary>How much of the sun a shadow takes away, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 1;

    protected override void OnEnable() => live.Value.Add(this);

    protected override void OnDisable() => live.Value.Remove(this);
}
