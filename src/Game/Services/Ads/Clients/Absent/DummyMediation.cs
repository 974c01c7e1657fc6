using Brindlemoor.Foundation;

namespace Brindlemoor.Services;

/// <summary>A client that starts after a short while and then never has an ad, so loading and showing do nothing.</summary>
public class DummyMediation : AbstractMediation
{
    private const float StartSeconds = 2;

    public override bool HasUserConsent { get; set; }

    public override bool IsInterstitialAvailable => false;

    public override bool IsRewardedAvailable => false;

    public override void Initialize(Action? callback) => Executor.Existing?.Delay(StartSeconds, callback, false);

    public override void LoadBanner(Mediation.BannerPosition position) { }

    public override void ShowBanner() { }

    public override void HideBanner() { }

    public override void DestroyBanner() { }

    public override void LoadInterstitial() { }

    public override void ShowInterstitial() { }

    public override void LoadRewarded() { }

    public override void ShowRewarded() { }
}
