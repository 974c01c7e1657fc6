/*
 * Starts one game in developer mode and calls MockCanvas directly for each mock, then pictures it
 * and clicks it shut, so that the next one does not open on top of it.
 */
using Brindlemoor.Services;
using Brindlemoor.Tools;

namespace Brindlemoor.Playtest;

/// <summary>The developer mode's mocks of the ads, the native alert and the share sheet, over the game.</summary>
internal sealed class MocksScene : IGalleryScene
{
    public string Name => "mocks";

    public void Shoot(Studio studio)
    {
        using var game = studio.Start(earthLevel: 4, dev: true);

        MockCanvas.ShowInterstitial(null);
        game.Wait(1.5);
        studio.Save("interstitial");
        game.Click("MockCanvas/InterstitialAd/Finish");

        MockCanvas.ShowIncentivized(null, null);
        // One ad gives two pictures: 2.5 s in, while it runs, and 3 s later, when it has ended and
        // can be finished.
        game.Wait(2.5);
        studio.Save("rewarded");
        game.Wait(3);
        studio.Save("rewarded end");
        game.Click("MockCanvas/IncentivizedAd/Finish");

        MockCanvas.ShowDialog("Mock dialog", "What the native alert would ask.", "OK", "Cancel", "More");
        game.Wait(0.5);
        studio.Save("dialog");
        game.Click("MockCanvas/Dialog/Window/Button1");

        // The sheet needs a picture to share, so the game's own screen is captured and saved
        // before the sheet covers it.
        ScreenCapture.Capture();
        ScreenCapture.Save("village.png", out var picture);
        MockCanvas.Share("My village grows! Come and dig with me.", picture);
        game.Wait(0.5);
        studio.Save("share");
        game.Click("MockCanvas/ShareSheet/Panel/Close");
    }
}
