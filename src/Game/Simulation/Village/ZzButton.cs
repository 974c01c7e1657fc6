/*
 * Shows or hides the wake-up button by comparing the current village's sleepers with the elder's
 * state. Changes of construction, of the sleeper list and of the elder all lead to
 * OnWorkerSleepChanged, which works the state out afresh and reports only real changes to the
 * static callbacks.
 */
using Brindlemoor.Ui;

namespace Brindlemoor.Simulation;

/// <summary>The button that wakes every sleeper. It shows while somebody sleeps and the elder is not on his round.</summary>
public sealed class ZzButton : AbstractConstructionDepender
{
    private static readonly PerBoot<Callbacks> callbacks = new(() => new());

    public static Action? OnActiveCallback
    {
        get => callbacks.Value.Shown;
        set => callbacks.Value.Shown = value;
    }

    public static Action? OnDeactiveCallback
    {
        get => callbacks.Value.Hidden;
        set => callbacks.Value.Hidden = value;
    }

    public VerticalLayoutItem layoutItem => field ??= Owner.Require<VerticalLayoutItem>();

    private static Village? CurrentVillage => constructionController?.CurrentConstruction?.village;

    private static ElderController? Elders => GameController.Current?.elderController;

    /// <summary>
    /// A missing elder does not hide the button, but a missing village does, since null &gt; 0 is
    /// false.
    /// </summary>
    private static bool ShouldShow => Elders?.Elder is not { Bumbum: true } && CurrentVillage?.SleepWorkers.Count > 0;

    public void OnClicked() => CurrentVillage?.RemoveAllSleepWorker();

    public void OnWorkerSleepChanged()
    {
        var wasShowing = layoutItem.Showing;
        layoutItem.Toggle(ShouldShow, animated: false, groupAnimated: true, null);
        // Going from one sleeper to two leaves the button showing, so neither callback runs.
        if (layoutItem.Showing != wasShowing)
            (wasShowing ? OnDeactiveCallback : OnActiveCallback)?.Invoke();
    }

    protected override void OnWake()
    {
        layoutItem.Init();
        layoutItem.Hide(animated: false, groupAnimated: false, null);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A round can start or end without any change in the sleeper list, so the elder is
        // listened to as well.
        Elders?.OnChanged += OnWorkerSleepChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Elders?.OnChanged -= OnWorkerSleepChanged;
    }

    protected override void OnConstructionChanged(Construction? oldConstruction, Construction construction)
    {
        // Leaves the old village before joining the new one, then refreshes at once, as sleepers
        // already there raise no event.
        oldConstruction?.village.OnWorkerSleepChanged -= OnWorkerSleepChanged;
        construction.village.OnWorkerSleepChanged += OnWorkerSleepChanged;
        OnWorkerSleepChanged();
    }

    private sealed class Callbacks
    {
        public Action? Shown;
        public Action? Hidden;
    }
}
