using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>Pays gold once a showing: threefold after a video, fivefold for diamonds, or plain on any other close.</summary>
public abstract class GoldRewardPopup : OfferPopup
{
    public const int VideoFactor = 3;
    public const int DiamondFactor = 5;

    public SecuredDouble Bonus { get; protected set; }
    public SecuredDouble BonusByVideo => Bonus * VideoFactor;
    public SecuredDouble BonusByDiamond => Bonus * DiamondFactor;
    public override SecuredDouble DiamondCost => GameConfig.Instance.LevelUpDiamondCost;

    /// <summary>Whether the player took the video or the diamond offer of this showing.</summary>
    public bool spentGemOrWatchedAds { get; private set; }
    protected abstract bool AnimatesAfterVideo { get; }

    /// <summary>The video button.</summary>
    public void OnX2GoldClicked()
    {
        if (AcceptVideoClick())
            Mediation.ShowRewardedVideo(Purpose, WhileOpen(() => TakeOffer(BonusByVideo, AnimatesAfterVideo)), null);
    }

    /// <summary>The diamond button.</summary>
    public void OnX3GoldClicked()
    {
        if (!IsOpen)
            return;
        ReportDiamondClick(EnoughDiamond);
        if (!OfferChecks.RequireDiamonds(DiamondCost))
            return;
        Settings.SpendDiamond(DiamondCost);
        TakeOffer(BonusByDiamond, animated: true);
    }

    protected abstract void ReportDiamondClick(bool enoughDiamonds);

    /// <summary>The game is about to save for the last time, with this popup still on the stack.</summary>
    protected abstract void OnQuitting();

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        spentGemOrWatchedAds = false;
        LifecycleHelper.Quitting += OnQuitting;
        Refresh();
        Analytics.OnAdButtonShown(Purpose);
    }

    protected internal override void OnDismissed()
    {
        LifecycleHelper.Quitting -= OnQuitting;
        if (!spentGemOrWatchedAds)
            Collect(Bonus);
    }

    protected void Collect(SecuredDouble gold) =>
        TopUIEffect.Current?.ShowGoldCollectEffect(Transform.Position, isBonus: false, gold);

    private void TakeOffer(SecuredDouble gold, bool animated)
    {
        spentGemOrWatchedAds = true;
        Collect(gold);
        Dismiss(animated);
    }
}
