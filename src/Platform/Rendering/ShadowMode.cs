namespace Brindlemoor.Platform;

/// <summary>How the sun's shadows are drawn.</summary>
public enum ShadowMode
{
    Off,
    Hard,
    Soft,
}
