using Brindlemoor.Economy;

namespace Brindlemoor.Simulation;

/// <summary>Lets day and night take turns over a finished location once it has all its ornaments.</summary>
public sealed class DayNightCycle : Component
{
    private const float BlendSeconds = 1;
    private const double SecondsPerTurn = 60;

    private float value;
    private double lastTimeChanged;
    private LightBaker? _lightBaker;

    /// <summary>Raised at every switch, and when the turns begin.</summary>
    public event Action? OnTimeChanged;

    public bool IsDay { get; private set; }

    /// <summary>Set by <see cref="Setup"/>.</summary>
    public LocationData Location { get; private set; } = null!;

    private LightBaker? Baker => _lightBaker ??= Owner.GetInChildren<LightBaker>();

    public static void Clear() => LightBaker.Slide(0);

    public void Setup(LocationData ld)
    {
        Location = ld;
        Baker?.ApplyLight();
        Switch(day: true, immediately: true);
        if (ld.Completed)
            Complete();
    }

    public void Complete() => StartRoutine(IEDayNightCycle());

    [DevCommand("Toggle Day and Night")]
    public void Toggle() => Switch(!IsDay, immediately: false);

    public void Switch(bool day, bool immediately)
    {
        lastTimeChanged = Time.Now;
        IsDay = day;
        Tweens.Stop(this);
        var target = day ? 0f : 1f;
        if (immediately)
            Blend(target);
        Tweens.Value(value, target, BlendSeconds, Blend).OwnedBy(this);
        OnTimeChanged?.Invoke();
    }

    public IEnumerator<Wait> IEDayNightCycle()
    {
        yield return Wait.Until(() => Location.DoneAllOrnament);
        OnTimeChanged?.Invoke();
        while (true)
        {
            yield return Wait.Until(() => Time.Now - lastTimeChanged > SecondsPerTurn);
            Toggle();
        }
    }

    // The blend is global, so a dusk that is still falling must not darken the next location.
    protected override void OnDisable() => Tweens.Stop(this);

    private void Blend(float night)
    {
        value = night;
        LightBaker.Slide(night);
    }
}
