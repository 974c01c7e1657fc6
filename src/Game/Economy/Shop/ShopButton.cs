/*
 * Shows or hides the button's layout item, first on waking and then on each LevelChanged event
 * while the component is enabled.
 */
using Brindlemoor.Data;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Economy;

/// <summary>Opens the shop. It appears at the shop's level on Earth, and from the start in the seasonal worlds.</summary>
public sealed class ShopButton : Component
{
    private VerticalLayoutItem? layoutItem;

    public new bool Enabled =>
        Settings.LevelWorld1 >= Constants.LevelShowShop || WorldManager.Instance.CurrentWorld.IsSeasonal;

    public void OpenShop() => PopupController.Instance.ShowShopPopup();

    /// <summary>
    /// Only level changes are listened for here, so a move to another world has to be passed on
    /// through this call.
    /// </summary>
    public void OnLocationChanged() => layoutItem?.Toggle(Enabled);

    protected override void OnWake()
    {
        layoutItem = this.Get<VerticalLayoutItem>();
        // Sets the first state without animation, so the button does not move into or out of the
        // layout on waking.
        layoutItem?.Toggle(Enabled, animated: false, groupAnimated: false);
    }

    protected override void OnEnable() => EventDispatcher.Instance.AddListener(EventType.LevelChanged, OnLevelChanged);

    protected override void OnDisable() =>
        EventDispatcher.Instance.RemoveListener(EventType.LevelChanged, OnLevelChanged);

    private void OnLevelChanged(EventType key, object? data) => OnLocationChanged();
}
