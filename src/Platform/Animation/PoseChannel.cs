namespace Brindlemoor.Platform;

/// <summary>One number of a part's local position, rotation (in degrees) or scale.</summary>
public enum PoseChannel
{
    X,
    Y,
    Z,
    Pitch,
    Yaw,
    Roll,
    ScaleX,
    ScaleY,
    ScaleZ,
}
