using System.Globalization;

namespace Brindlemoor.Services;

/// <summary>
/// Turns the native messages of a network that this build does not use into the shapes of the ad client's events:
/// full-screen videos stand for interstitials. A failure's text arrives as the error, any other text as the ad unit.
/// </summary>
public sealed class TTAdEventHandler : Component
{
    public event Action<string>? OnFullScreenVideoLoadedEvent;
    public event Action<string, string>? OnFullScreenVideoLoadFailedEvent;
    public event Action<string>? OnFullScreenVideoDisplayedEvent;
    public event Action<string>? OnFullScreenVideoClickedEvent;
    public event Action<string>? OnFullScreenVideoDismissedEvent;
    public event Action<string>? OnRewardedAdLoadedEvent;
    public event Action<string, string>? OnRewardedAdLoadFailedEvent;
    public event Action<string>? OnRewardedAdDisplayedEvent;
    public event Action<string, string>? OnRewardedAdDisplayFailedEvent;
    public event Action<string>? OnRewardedAdClickedEvent;
    public event Action<string>? OnRewardedAdDismissedEvent;
    public event Action<string, Mediation.Reward>? OnRewardedAdReceivedRewardEvent;

    public void OnFullScreenVideoLoaded(string arg) => OnFullScreenVideoLoadedEvent?.Invoke(arg);

    public void OnFullScreenVideoLoadFailed(string arg) => OnFullScreenVideoLoadFailedEvent?.Invoke("", arg);

    public void OnFullScreenVideoDisplayed(string arg) => OnFullScreenVideoDisplayedEvent?.Invoke(arg);

    public void OnFullScreenVideoClicked(string arg) => OnFullScreenVideoClickedEvent?.Invoke(arg);

    public void OnFullScreenVideoDismissed(string arg) => OnFullScreenVideoDismissedEvent?.Invoke(arg);

    public void OnRewardedAdLoaded(string arg) => OnRewardedAdLoadedEvent?.Invoke(arg);

    public void OnRewardedAdLoadFailed(string arg) => OnRewardedAdLoadFailedEvent?.Invoke("", arg);

    public void OnRewardedAdDisplayed(string arg) => OnRewardedAdDisplayedEvent?.Invoke(arg);

    public void OnRewardedAdDisplayFailed(string arg) => OnRewardedAdDisplayFailedEvent?.Invoke("", arg);

    public void OnRewardedAdClicked(string arg) => OnRewardedAdClickedEvent?.Invoke(arg);

    public void OnRewardedAdDismissed(string arg) => OnRewardedAdDismissedEvent?.Invoke(arg);

    public void OnRewardedAdReceivedReward(string arg) => OnRewardedAdReceivedRewardEvent?.Invoke("", ParseReward(arg));

    /// <summary>"label:amount"; an amount that is not a whole number counts as 0, and pieces after it are ignored.</summary>
    public static Mediation.Reward ParseReward(string arg)
    {
        var pieces = arg.Split(':');
        if (pieces.Length < 2)
            return new("", 0);
        return new(
            pieces[0],
            int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount) ? amount : 0
        );
    }
}
