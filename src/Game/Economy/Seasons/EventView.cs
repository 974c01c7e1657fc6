using Brindlemoor.Data;
using Brindlemoor.Foundation;

namespace Korvel.Events;

/// <summary>Offers one event to bindings: "info" refreshes when its state changes, "progress" once a second while it runs.</summary>
public sealed class EventView : DataProvider
{
    private static readonly IReadOnlyList<string> bindingFilters = ["info", "progress"];

    public required EventSelector eventSelector;
    public Action? onActivated;
    public Action? onExpired;

    public AbstractEvent? Event { get; private set; }

    /// <summary>Whether the event is still to come or running. This is not the component's own switch.</summary>
    public new bool Enabled => Event?.CurrentState is State.Waiting or State.Activated;

    public bool ShouldNotify => Event is { Activated: true, DidNotify: false };

    public override IReadOnlyList<string> BindingFilters => bindingFilters;

    public void DoNotify() => Event?.Notify();

    protected override void OnEnable()
    {
        Event = eventSelector.Value;
        if (Event is null)
        {
            Logger.Error(Owner, nameof(EventView), "No event selected");
            return;
        }

        Event.OnStateChanged += OnStateChanged;
        Event.OnProgressChanged += OnProgressChanged;
        RaiseDataChanged("info");
    }

    protected override void OnDisable()
    {
        Event?.OnStateChanged -= OnStateChanged;
        Event?.OnProgressChanged -= OnProgressChanged;
    }

    private void OnStateChanged(AbstractEvent seasonal, State old, State current)
    {
        if (old is State.None or State.Waiting && seasonal.Activated)
            onActivated?.Invoke();
        else if (current == State.Expired)
            onExpired?.Invoke();
        RaiseDataChanged("info");
    }

    private void OnProgressChanged(AbstractEvent seasonal) => RaiseDataChanged("progress");
}
