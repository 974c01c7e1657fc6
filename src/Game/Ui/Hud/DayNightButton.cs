using Brindlemoor.Simulation;

namespace Brindlemoor.Ui;

/// <summary>Switches between day and night, once a building stands with all its ornaments.</summary>
public sealed class DayNightButton : Component
{
    /// <summary>Shown at night, to bring back the day.</summary>
    public required SceneObject day;

    /// <summary>Shown by day, to bring on the night.</summary>
    public required SceneObject night;

    private DayNightCycle? dayNightCycle;

    public void OnConstructionChanged(Construction construction)
    {
        dayNightCycle?.OnTimeChanged -= OnTimeChanged;
        dayNightCycle = construction.Owner.GetInChildren<DayNightCycle>();
        dayNightCycle?.OnTimeChanged += OnTimeChanged;
        OnTimeChanged();
    }

    public void OnTimeChanged()
    {
        var offered = dayNightCycle?.Location is { Completed: true, DoneAllOrnament: true };
        var isDay = dayNightCycle is { IsDay: true };
        day.SetActive(offered && !isDay);
        night.SetActive(offered && isDay);
    }

    public void OnClicked() => dayNightCycle?.Toggle();

    protected override void OnDisable() => dayNightCycle?.OnTimeChanged -= OnTimeChanged;
}
