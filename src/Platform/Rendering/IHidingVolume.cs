namespace Brindlemoor.Platform;

/// <summary>
/// Opaque matter, such as ground not yet dug, that hides from a camera whatever lies wholly inside it. The renderer
/// leaves such triangles out instead of drawing them only to have them covered.
/// </summary>
public interface IHidingVolume
{
    /// <summary>Grows whenever what it hides may have changed.</summary>
    int Version { get; }

    /// <summary>Whether the world-space box, its surface included, lies wholly inside what the camera sees of it.</summary>
    bool HidesFrom(Camera camera, in Bounds box);

    /// <summary>
    /// A world-space box around everything whose answer may have changed since <paramref name="version"/>, an older
    /// <see cref="Version"/>; null when that is no longer known.
    /// </summary>
    Bounds? ChangedSince(int version);
}
