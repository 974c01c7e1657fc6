/*
 * Gives the shared seasonal button the Halloween world and a readiness setting, which counts only
 * while the event is activated.
 */
using Brindlemoor.Economy;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>The side button of the Halloween event.</summary>
public sealed class HalloweenButton() : SeasonalButton(WorldType.Halloween)
{
    public bool IsHalloween => IsOffered;

    protected override bool IsPlayerReady => Settings.CanShowHalloween;

    public void OpenHalloweenLocationPopup() => PopupController.Instance.Show<HalloweenLocationPopup>();
}
