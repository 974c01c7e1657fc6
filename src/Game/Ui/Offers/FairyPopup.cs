/*
 * Draws a gift when the popup begins to show, then hands it over for a video or for diamonds. Both
 * ways dismiss the popup first and end in CollectBonus, which reads the IsGold and Bonus drawn
 * earlier; closing by button or back key declines.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>Offers the fairy's gift of gold or diamonds, drawn anew at each showing.</summary>
public sealed class FairyPopup : OfferPopup
{
    private const float GoldChance = 0.75f;
    private const double DiamondGift = 5;

    public bool IsGold { get; private set; }
    public SecuredDouble Bonus { get; private set; }
    public override SecuredDouble DiamondCost => GameConfig.Instance.FairyDiamondCost;

    protected override Mediation.VideoHandler.Type Purpose => Mediation.VideoHandler.Type.Fairy;

    public void OnWatchAds()
    {
        if (!AcceptVideoClick())
            return;
        Dismiss(false);
        // The popup is already dismissed when the reward arrives, so CollectBonus relies on IsGold
        // and Bonus keeping their values until the next showing.
        Mediation.ShowRewardedVideo(Purpose, CollectBonus, null);
    }

    public void DiamondSummon()
    {
        if (!IsOpen || !OfferChecks.RequireDiamonds(DiamondCost))
            return;
        Dismiss();
        Settings.SpendDiamond(DiamondCost);
        CollectBonus();
    }

    public void CollectBonus()
    {
        if (IsGold)
            TopUIEffect.Current?.AddGoldEffect(Transform.Position, isBonus: true, Bonus);
        else
            TopUIEffect.Current?.AddDiamondEffect(Transform.Position, Bonus);
    }

    public void TriggerChanged() => Refresh("info");

    public override void OnCloseButtonClicked() => Decline();

    public override void OnCloseByBackPhysics() => Decline();

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        // While this count is above zero the gift is gold for certain, and each showing uses one
        // up. At 0 the chance of gold is 0.75.
        var certainGoldVisits = Settings.FairyFirstGoldCount;
        IsGold = certainGoldVisits > 0 || Rng.Value < GoldChance;
        if (certainGoldVisits > 0)
            Settings.FairyFirstGoldCount = certainGoldVisits - 1;

        Bonus = IsGold ? DrawGoldGift() : DiamondGift;
        TriggerChanged();
        Analytics.OnPopupShown("fairy");
    }

    // About two minutes of digging or half an upgrade, whichever is worth more.
    private static SecuredDouble DrawGoldGift()
    {
        var income = LocationManager.Instance.IncomForSeconds(Rng.Range(90f, 150f));
        // With an income of 900 and a mean price of 2000 drawn at 0.5, the gift is 1000.
        return SecuredDouble.Max(income, UpgradableManager.Instance.MeanCardPrice.Value * Rng.Range(0.4f, 0.6f)).Round;
    }
}
