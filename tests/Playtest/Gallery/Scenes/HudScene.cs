/*
 * Shows the heads-up display in two games: a beginner's opening, then a richer game that goes from
 * offers through boosts and a finished building to night. In the second game the states pile up,
 * so each picture depends on the steps before it.
 */
using Brindlemoor.Driver;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;
using Brindlemoor.Ui;

namespace Brindlemoor.Playtest;

/// <summary>Every state of the heads-up display.</summary>
internal sealed class HudScene : IGalleryScene
{
    public string Name => "hud";

    public void Shoot(Studio studio)
    {
        // The block disposes the beginner's game before the second one starts.
        using (var beginner = studio.Start())
        {
            beginner.Wait(9);
            studio.Save("start");
        }

        using var game = studio.Start(earthLevel: 7, gold: 12_500, diamonds: 48, arrange: Shortcuts.SkipHints);
        game.Click("Worker").Click("Worker").Click("Profit").Wait(8).CallFairy();
        studio.Save("fairy");

        game.CallGiant().CallElder().FillLevelBar();
        LeftUIPanel.Current?.speedPowerupButton.Show();
        LeftUIPanel.Current?.strengthPowerupButton.Show();
        game.Wait(3);
        studio.Save("offers");

        // These two boosts are switched on directly, while double gold goes through its button.
        PowerUpManager.Instance.VideoSpeed.Activate(300, 3);
        PowerUpManager.Instance.VideoPower.Activate();
        game.Click("DoubleGold").Wait(2);
        TopUIEffect.Current?.AddGoldEffect(Vector3.Zero, isBonus: true, 500);
        TopUIEffect.Current?.AddDiamondEffect(new(200, 100, 0), 5);
        game.Wait(0.9);
        studio.Save("boosts");

        game.Click("Zz").FinishBuilding().Wait(3);
        studio.Save("completed");

        // The ornaments are unlocked only after the completed picture, so that one shows the
        // building without these additions.
        foreach (var ornament in LocationManager.Instance.CurrentLocation.ornaments)
            ornament.Unlock();
        game.WaitUntil(() => game.Shows("Day"), 70).Wait(35);
        studio.Save("night");
    }
}
