namespace Brindlemoor.Platform;

/// <summary>Where each further round of a repeating tween sets off.</summary>
public enum RepeatMode
{
    /// <summary>From the start again.</summary>
    Restart,

    /// <summary>Every second round runs backwards. Not for chains.</summary>
    PingPong,

    /// <summary>From where the last round ended, by the same amount.</summary>
    Accumulate,
}
