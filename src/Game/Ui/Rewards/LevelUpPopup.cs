using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>Pays the reward of a full experience bar. However it is closed, the world goes up one level.</summary>
public sealed class LevelUpPopup : GoldRewardPopup
{
    private bool quitting;

    public string BonusString => T.Format(Keys.MAINUI_You_get_0, $"<color=#DC684E>{Bonus:0.#}</color>");
    public int NextLevel => Settings.Level.Value + 1;

    protected override Mediation.VideoHandler.Type Purpose => Mediation.VideoHandler.Type.LevelUp;
    protected override bool AnimatesAfterVideo => false;

    public SecuredDouble GetBonus() =>
        (
            WorldManager.Instance.CurrentWorld.GetLevelUpBonus(Settings.Level)
            * Parameters.Instance.VideoGoldMultiplier.Value
        ).Round;

    protected override void ReportDiamondClick(bool enoughDiamonds) => Analytics.OnLevelUpGemClicked(enoughDiamonds);

    // An open popup is simply offered again at the next start; one that is closing may have paid already.
    protected override void OnQuitting()
    {
        quitting = true;
        SettleDismissal();
    }

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        Bonus = GetBonus();
        base.OnBeginShow(data, animated);
    }

    protected internal override void OnDismissed()
    {
        Settings.LevelUp();
        Analytics.OnLevelUp(Settings.Level, WorldManager.Instance.CurrentWorld);
        base.OnDismissed();
        if (quitting)
            return;

        var earthLevel = Settings.LevelWorld1.Value;
        if (!GlobalConfig.Instance.CheckShowRate(earthLevel - 1) && !spentGemOrWatchedAds)
            Mediation.TriggerInterstitialLevel(earthLevel, null, null, null);
    }
}
