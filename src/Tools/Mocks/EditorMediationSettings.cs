namespace Brindlemoor.Tools;

/// <summary>How the mock ad network behaves: the share of loads that find an ad, and how long a load takes.</summary>
public sealed class EditorMediationSettings
{
    // The developer mode has no asset editor, so it runs on the defaults; a tool may change them while the game runs.
    private static readonly PerBoot<EditorMediationSettings> _instance = new(() => new());

    /// <summary>Interstitial: the chance, 0 to 1, that a load finds an ad.</summary>
    public float interstitialHit = 1;

    /// <summary>Seconds, 0 to 30.</summary>
    public float interstitialLatencyMin = 1;

    /// <summary>Seconds, 0 to 30.</summary>
    public float interstitialLatencyMax = 5;

    /// <summary>Rewarded: the chance, 0 to 1, that a load finds an ad.</summary>
    public float rewardedHit = 1;

    /// <summary>Seconds, 0 to 30.</summary>
    public float rewardedLatencyMin = 1;

    /// <summary>Seconds, 0 to 30.</summary>
    public float rewardedLatencyMax = 5;

    public static EditorMediationSettings Instance => _instance.Value;
}
