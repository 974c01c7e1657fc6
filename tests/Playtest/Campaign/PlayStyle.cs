namespace Brindlemoor.Playtest;

/// <summary>How the robot plays a campaign.</summary>
public enum PlayStyle
{
    /// <summary>Looks every second, taps in bursts, buys at once and takes about half the videos.</summary>
    Active,

    /// <summary>Looks in once a minute, wakes the workers, buys and claims, and takes no video.</summary>
    Idle,
}
