namespace Brindlemoor.Platform;

/// <summary>How a motion is paced. "In" starts slowly, "out" ends slowly.</summary>
public enum Ease
{
    Linear,
    SineIn,
    SineOut,
    SineInOut,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicIn,
    CubicOut,
    CubicInOut,

    /// <summary>Pulls back before it sets off.</summary>
    BackIn,

    /// <summary>Overshoots and settles.</summary>
    BackOut,
}
