namespace Brindlemoor.Desktop;

/// <summary>The time of day as the renderer sees it.</summary>
internal static class Nightfall
{
    /// <summary>0 by day and 1 at night.</summary>
    public static float Share => Math.Clamp(ShaderGlobals.Values.GetFloat(ShaderNames.LightBakeFactor), 0, 1);
}
