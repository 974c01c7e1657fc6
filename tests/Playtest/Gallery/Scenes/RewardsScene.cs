/*
 * Brings up one reward popup after another in a single game, some by playing up to them (a level
 * gained, time away, visitors with offers) and the rest by calling the popup code directly.
 * SaveAndClose pictures each one and clears the screen for the next, so every step relies on the
 * one before having been closed.
 */
using Brindlemoor.Driver;
using Brindlemoor.Economy;
using Brindlemoor.Ui;

namespace Brindlemoor.Playtest;

/// <summary>The popups that offer or announce a reward.</summary>
internal sealed class RewardsScene : IGalleryScene
{
    public string Name => "rewards";

    public void Shoot(Studio studio)
    {
        using var game = studio.Start(earthLevel: 7, gold: 900, diamonds: 12, arrange: Shortcuts.SkipHints);

        game.FillLevelBar().Click("LevelUp");
        SaveAndClose("level-up");
        game.Away(TimeSpan.FromHours(2));
        SaveAndClose("offline");
        game.CallElder().Click("ElderOffer");
        SaveAndClose("elder");
        Korvel.Settings.SpendDiamond(5);
        game.CallGiant().Click("GiantOffer");
        SaveAndClose("giant");
        game.CallFairy().CatchFairy();
        SaveAndClose("fairy");

        RewardPopup.Show(RewardType.Gold, 125_000);
        SaveAndClose("gold");
        RewardPopup.Show(RewardType.Diamond, 25);
        SaveAndClose("diamonds");
        RewardPopup.ShowTopPopup(RewardType.Christmas, 20, WorkerSkinManager.Instance.skins[^1]);
        SaveAndClose("skin");

        PowerUpManager.Instance.VideoSpeed.Activate(600, 3);
        PopupController.Instance.ShowPowerNoticePopup(new() { type = NoticeType.Booster, factor = 3 });
        SaveAndClose("boost");

        void SaveAndClose(string shot)
        {
            game.Wait(0.5);
            studio.Save(shot);
            game.Escape().Wait(2);
            // Closing a popup can leave an ad card on screen; its video is watched to get it out
            // of the way of the next step.
            if (game.Shows(Content.Interface.AdCard.Name))
                game.WatchVideo();
        }
    }
}
