/*
 * Keeps a Changed subscription on the selected power-up and passes each raise on as a data-changed
 * notification. OnEnable and every LocationChanged event renew the subscription, since another
 * world brings another power-up object; OnDisable drops it.
 */
using Brindlemoor.Data;
using Brindlemoor.Foundation;
using Korvel;

namespace Brindlemoor.Economy;

/// <summary>Follows one power-up of whichever world is played, and refreshes its bindings at each tick.</summary>
public class PowerUpDataProvider : DataProvider
{
    public required PowerUpSelector powerUp;

    public override IReadOnlyList<string> BindingFilters => BindingFilterSets.DefaultProgressUpgrade;
    public bool Activated => powerUp.Value is { Activated: true };
    public bool Deactivated => !Activated;

    public void TriggerChanged() => RaiseDataChanged("default");

    public virtual void OnLocationChanged(EventType eventType, object? data)
    {
        // The power-up followed so far is not remembered, so the callback is taken off all of
        // them. This also prevents a double subscription when the world has not changed.
        PowerUpManager.Instance.UnRegisterPowerupEvents(OnPowerUpChanged);
        powerUp.Value?.Changed += OnPowerUpChanged;
        TriggerChanged();
    }

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(EventType.LocationChanged, OnLocationChanged, 0);
        OnLocationChanged(EventType.LocationChanged, null);
    }

    protected override void OnDisable()
    {
        EventDispatcher.Instance.RemoveListener(EventType.LocationChanged, OnLocationChanged);
        PowerUpManager.Instance.UnRegisterPowerupEvents(OnPowerUpChanged);
    }

    private void OnPowerUpChanged(PowerUp changed) => TriggerChanged();
}
