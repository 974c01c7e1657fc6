using Brindlemoor.Data;
using Brindlemoor.Economy;
using Korvel.Events;

namespace Brindlemoor.Ui;

/// <summary>The side button of a seasonal event. It shows while the event runs, once the player has come far enough.</summary>
public abstract class SeasonalButton(WorldType season) : DataProvider
{
    private VerticalLayoutItem? layoutItem;

    public override IReadOnlyList<string> BindingFilters => BindingFilterSets.Info;

    protected bool IsOffered => EventManager.Instance.EventOf(season) is { Activated: true } && IsPlayerReady;

    protected abstract bool IsPlayerReady { get; }

    public void OnEventChanged()
    {
        layoutItem?.Toggle(IsOffered);
        RaiseDataChanged();
    }

    protected override void OnWake()
    {
        layoutItem = Owner.Get<VerticalLayoutItem>();
        layoutItem?.Toggle(IsOffered, animated: false, groupAnimated: false);
    }
}
