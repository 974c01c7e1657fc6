namespace Brindlemoor.Platform;

/// <summary>The named values that the renderer reads.</summary>
public static class ShaderNames
{
    /// <summary>Multiplies the surface's colour. A renderer's value multiplies its material's.</summary>
    public const string Color = "_Color";

    /// <summary>The share of a mesh's height that is drawn, from its top down: 0 hides it and 1 shows it all.</summary>
    public const string ClipY = "_ClipY";

    public const string TintColor = "_TintColor";
    public const string MaxStrength = "_MaxStrength";

    /// <summary>The reach of a blur, from 0 to 10.</summary>
    public const string Width = "_Width";

    /// <summary>Global: 0 by day and 1 at night.</summary>
    public const string LightBakeFactor = "_LightBakeFactor";

    /// <summary>Global: the light that is left at night.</summary>
    public const string NightColor = "_NightColor";

    /// <summary>Global: multiplies the lamplight.</summary>
    public const string LightBakeColor = "_LightBakeColor";

    /// <summary>Global: a volume whose colour is the lamplight at each point between the light bounds.</summary>
    public const string LightTex = "_LightTex";

    public const string MinLightBounds = "_MinLightBounds";
    public const string MaxLightBounds = "_MaxLightBounds";
}
