using Brindlemoor.Foundation;

namespace Brindlemoor.Services;

public static partial class Mediation
{
    /// <summary>Whatever a strategy needs to know about the moment at which an interstitial is proposed.</summary>
    public interface IInterstitialEventData;

    /// <summary>Decides whether the player is due an interstitial.</summary>
    public interface IInterstitialStrategy
    {
        bool ShouldShowInterstitial(IInterstitialEventData? data);

        void OnInterstitialShown();

        void OnRewardedBonus();
    }

    /// <summary>Leaves the player in peace for a while after start-up and after every ad watched.</summary>
    public sealed class InterstitialStrategyInterval : IInterstitialStrategy
    {
        public const double FirstDelaySeconds = 0.0;
        public const double DefaultIntervalSeconds = 60.0;

        private double lastShownSeconds = TimeUtils.CurrentSeconds + FirstDelaySeconds;

        public double Interval { get; set; } = DefaultIntervalSeconds;

        public bool ShouldShowInterstitial(IInterstitialEventData? data) =>
            Interval < TimeUtils.CurrentSeconds - lastShownSeconds;

        public void OnInterstitialShown() => lastShownSeconds = TimeUtils.CurrentSeconds;

        public void OnRewardedBonus() => lastShownSeconds = TimeUtils.CurrentSeconds;
    }
}
