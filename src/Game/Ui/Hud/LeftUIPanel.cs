/*
 * Runs one routine that, each frame, updates the two video power-up buttons and lets the giant and
 * elder buttons try to appear. The buttons are initialised before that routine first starts. An ad
 * stops the routine and its dismissal starts a new one. Separately, each location change hooks the
 * panel to the power-ups, whose changes are relayed to the bindings so that the cooldown badges
 * follow them.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Halvex;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>The offers and running-boost badges at the left edge, which it drives once a frame unless an ad shows.</summary>
public sealed class LeftUIPanel : SingletonMono<LeftUIPanel>, IDataProvider
{
    public required VideoPowerupButton speedPowerupButton;
    public required VideoPowerupButton strengthPowerupButton;
    public required GiantButton giantButton;
    public required ElderButton elderButton;
    public required PowerupShowing speedShowingInfo;
    public required PowerupShowing strengthShowingInfo;

    private Routine? routine;

    public event DataChangedHandler? OnDataChangedEvent;

    public IReadOnlyList<string> BindingFilters => BindingFilterSets.InfoProgressUpgrade;
    public bool EnableX2SpeedCooldown => speedShowingInfo.Activated;
    public bool EnableX2PowerCooldown => strengthShowingInfo.Activated;

    public void Init()
    {
        speedPowerupButton.Init();
        strengthPowerupButton.Init();
    }

    /// <summary>Starts driving the offers, or starts again.</summary>
    public void Wakeup()
    {
        // Without this stop, a second call would leave two loops running, and each offer would be
        // updated twice a frame.
        routine?.Stop();
        routine = StartRoutine(DriveOffers());
    }

    /// <summary>Clears the panel, and keeps it clear until <see cref="Wakeup"/>.</summary>
    public void HideImmediately()
    {
        foreach (var button in (VideoPowerupButton[])[speedPowerupButton, strengthPowerupButton])
        {
            button.StopRoutines();
            button.HideImmediately();
        }

        HideBadgesAndVisitors();
        // Ends the panel's own loop too; left running, it could bring an offer back on the next
        // frame.
        StopRoutines();
    }

    public void ForceHideGiantButton() => giantButton.HideImmediately();

    public void ForceHideElderButton() => elderButton.HideImmediately();

    public void OnAdChanged(bool changed)
    {
        speedPowerupButton.OnAdsChange(changed);
        strengthPowerupButton.OnAdsChange(changed);
    }

    /// <summary>
    /// Removes the handler before adding it, so that visiting several locations does not leave it
    /// subscribed several times. The closing call passes null because no single power-up has
    /// changed; the handler ignores its argument.
    /// </summary>
    public void OnLocationChanged(EventType eventType, object? data)
    {
        var manager = PowerUpManager.Instance;
        manager.UnRegisterPowerupEvents(OnChanged);
        manager.VideoPower.Changed += OnChanged;
        manager.VideoSpeed.Changed += OnChanged;
        OnChanged(null);
    }

    public void OnChanged(PowerUp? powerup) => OnDataChangedEvent?.Invoke(this, this.GetFilters("info"), this);

    /// <summary>
    /// Stops only the loop, so whatever is on display stays as it is during the ad.
    /// </summary>
    public void OnAdShown(Mediation.AdType type) => routine?.Stop();

    public void OnAdDismissed(Mediation.AdType type) => Wakeup();

    protected override void OnWake()
    {
        base.OnWake();
        EventDispatcher.Instance.AddListener(EventType.LocationChanged, OnLocationChanged, 0);
        HideBadgesAndVisitors();
        Mediation.OnAdShown += OnAdShown;
        Mediation.OnAdDismissed += OnAdDismissed;
    }

    protected override void OnStart()
    {
        Init();
        Wakeup();
    }

    /// <summary>
    /// Undoes the subscriptions of OnWake and OnLocationChanged. The ad events are static and would
    /// otherwise keep calling a destroyed panel.
    /// </summary>
    protected override void OnDestroy()
    {
        EventDispatcher.Instance.RemoveListener(EventType.LocationChanged, OnLocationChanged);
        PowerUpManager.Instance.UnRegisterPowerupEvents(OnChanged);
        Mediation.OnAdShown -= OnAdShown;
        Mediation.OnAdDismissed -= OnAdDismissed;
        base.OnDestroy();
    }

    private void HideBadgesAndVisitors()
    {
        speedShowingInfo.HideImmediately();
        strengthShowingInfo.HideImmediately();
        ForceHideGiantButton();
        ForceHideElderButton();
    }

    private IEnumerator<Wait> DriveOffers()
    {
        while (true)
        {
            // The pattern also fails on null, so nothing is offered without a location or once it
            // is completed.
            if (LocationManager.Instance.CurrentLocation is { Completed: false })
            {
                speedPowerupButton.UpdateCoundownTime();
                strengthPowerupButton.UpdateCoundownTime();
                giantButton.TryShowGiantButton();
                elderButton.TryShowElderButton();
            }

            // Stands outside the condition on purpose: inside it, a completed location would make
            // the loop spin without ever giving the frame back.
            yield return Wait.Frame;
        }
    }
}
