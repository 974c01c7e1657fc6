/*
 * Forwards the click to the shared popup controller, keeping no state.
 */
namespace Brindlemoor.Ui;

/// <summary>Opens the map.</summary>
public sealed class LocationButton : Component
{
    public void OnClicked() => PopupController.Instance.ShowLocationPopup();
}
