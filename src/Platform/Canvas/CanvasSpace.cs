namespace Brindlemoor.Platform;

/// <summary>Where a <see cref="Canvas"/> lives.</summary>
public enum CanvasSpace
{
    /// <summary>It covers the window.</summary>
    Screen,

    /// <summary>It stands in the 3D scene, and is drawn over the scene but under every screen canvas.</summary>
    World,
}
