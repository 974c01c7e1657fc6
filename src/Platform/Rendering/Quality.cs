namespace Brindlemoor.Platform;

/// <summary>How much work the renderer puts into a frame. A level sets everything; each setting can then be changed.</summary>
public sealed class Quality
{
    private const int DefaultLevel = 2;

    private static readonly PerBoot<Quality> current = new(() => new Quality { Level = DefaultLevel });

    private static readonly Preset[] Presets =
    [
        new("Low", ShadowMode.Off, 512, 1, false),
        new("Medium", ShadowMode.Hard, 1024, 1.5f, false),
        new("High", ShadowMode.Soft, 1024, 2, true),
        new("Best", ShadowMode.Soft, 2048, 2, true),
    ];

    public static Quality Current => current.Value;

    public static IReadOnlyList<string> LevelNames { get; } = [.. Presets.Select(preset => preset.Name)];

    /// <summary>An index into <see cref="LevelNames"/>; stops at either end.</summary>
    public int Level
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Presets.Length - 1);
            (_, Shadows, ShadowMapSize, Supersampling, DarkenCreases) = Presets[field];
        }
    }

    public ShadowMode Shadows { get; set; }

    /// <summary>The side of the shadow map, in pixels.</summary>
    public int ShadowMapSize
    {
        get;
        set => field = Math.Clamp(value, 128, 4096);
    }

    /// <summary>How many times wider and higher the scene is drawn to smooth its edges; 1 leaves them jagged.</summary>
    public float Supersampling
    {
        get;
        set => field = Math.Clamp(value, 1, 2);
    }

    /// <summary>The renderer draws one shadow map over the whole scene.</summary>
    public int ShadowCascades => 1;

    /// <summary>Shades the places that little of the sky reaches: pits, corners and the foot of a wall.</summary>
    public bool DarkenCreases { get; set; }

    private sealed record Preset(string Name, ShadowMode Shadows, int ShadowMapSize, float Scale, bool Creases);
}
