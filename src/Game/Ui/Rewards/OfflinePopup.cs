using Brindlemoor.Data;
using Brindlemoor.Services;

namespace Brindlemoor.Ui;

/// <summary>Pays what the village earned while the game was away.</summary>
public sealed class OfflinePopup : GoldRewardPopup
{
    private OfflineData data = new();

    public double OfflineSeconds => data.offlineTime;

    protected override Mediation.VideoHandler.Type Purpose => Mediation.VideoHandler.Type.Offline;
    protected override bool AnimatesAfterVideo => true;

    /// <summary>Adds a further absence to the one on show.</summary>
    public void AddBonus(OfflineData more)
    {
        // The popup has paid and is on its way out, so nothing else would pay this.
        if (spentGemOrWatchedAds)
        {
            Collect(more.goldEarn.Round);
            return;
        }

        data.offlineTime += more.offlineTime;
        data.goldEarn += more.goldEarn;
        Bonus = data.goldEarn.Round;
        Refresh();
    }

    protected override void ReportDiamondClick(bool enoughDiamonds) => Analytics.OnOfflineGemClicked(enoughDiamonds);

    // The pause step that follows settles the coins that this sets flying.
    protected override void OnQuitting()
    {
        Dismiss(false);
        SettleDismissal();
    }

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        this.data = data as OfflineData ?? new();
        Bonus = this.data.goldEarn.Round;
        base.OnBeginShow(data, animated);
    }

    public sealed class OfflineData
    {
        /// <summary>The seconds away.</summary>
        public double offlineTime;
        public SecuredDouble goldEarn;
    }
}
