namespace Brindlemoor.Platform;

/// <summary>
/// The backdrop of a scene: a gradient with drifting clouds that gives way to stars as night falls. The newest enabled
/// one counts.
/// </summary>
public sealed class Sky : Component
{
    private static readonly PerBoot<List<Sky>> live = new(() => []);

    public static Sky? Current => live.Value is [.., var newest] ? newest : null;

    public Color DayTop { get; set; } = new(0.33f, 0.7f, 0.98f);
    public Color DayBottom { get; set; } = new(0.84f, 0.95f, 1);
    public Color NightTop { get; set; } = new(0.06f, 0.08f, 0.25f);
    public Color NightBottom { get; set; } = new(0.27f, 0.3f, 0.6f);

    /// <summary>The colour of the clouds by day; transparent for a clear sky.</summary>
    public Color Clouds { get; set; } = new(1, 1, 1, 0.85f);

    /// <summary>How brightly the stars show by day, from 0 to 1, as they do through thin air.</summary>
    public float DayStars { get; set; }

    protected override void OnEnable() => live.Value.Add(this);

    protected override void OnDisable() => live.Value.Remove(this);
}
