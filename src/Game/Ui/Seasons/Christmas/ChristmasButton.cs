/*
 * Ties the shared seasonal button to the Christmas world; the base offers it only while that event
 * is activated and the readiness test here passes.
 */
using Brindlemoor.Economy;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>The side button of the Christmas event.</summary>
public sealed class ChristmasButton() : SeasonalButton(WorldType.Christmas)
{
    public bool IsChristmas => IsOffered;

    protected override bool IsPlayerReady =>
        Settings.LevelWorld1 >= 2 || WorldManager.Instance.worlds[0].workerUpgradable.CurrentLevel > 1;

    public void OpenChristmasLocationPopup() => PopupController.Instance.Show<ChristmasLocationPopup>();
}
