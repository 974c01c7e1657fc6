namespace Brindlemoor.Platform;

/// <summary>Whether an ad merely interrupts the game or pays for being watched.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
}
