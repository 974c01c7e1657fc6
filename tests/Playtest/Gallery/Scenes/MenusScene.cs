/*
 * Pictures the consent screen of a game that is launched but not yet played, then walks a second
 * game through its menus, an ad and the popups over it. Those steps share one game, so each begins
 * on the screen that the last one left.
 */
using Brindlemoor.Driver;
using Brindlemoor.Services;

namespace Brindlemoor.Playtest;

/// <summary>The first start, the menus, and what the system layer shows over the game.</summary>
internal sealed class MenusScene : IGalleryScene
{
    public string Name => "menus";

    public void Shoot(Studio studio)
    {
        using (studio.Install().Launch().Wait(1))
            studio.Save("consent");

        using var game = studio.Start(earthLevel: 7);
        game.Wait(8).Click("Settings").Click("Vibration");
        studio.Save("settings");
        game.Click("Leaderboard");
        studio.Save("leaderboard");
        game.Escape().Click("Info");
        studio.Save("info");

        game.Click("AdConsole").Click("Rewarded/Show").Wait(1.5);
        studio.Save("ad");
        game.Ads.NoFill = true;
        // NoFill makes this request for a video fail, and the errors it logs must be tolerated
        // before they come.
        game.TolerateErrors("No fill", "Request new").WatchVideo().Wait(0.5);
        studio.Save("ad console");

        game.Escape().Escape().Escape().Escape();
        studio.Save("quit");
        game.Escape();
        GlobalConfig.Instance.ShowRatePopup(3);
        game.Wait(0.5);
        studio.Save("rate");
        game.Click("Yes");
        studio.Save("rate alert");
        game.Click("Alert/Button0");
        studio.Save("toast");

        Utils.ShowSaveFailedPopup();
        game.Wait(4);
        studio.Save("save alert");
    }
}
