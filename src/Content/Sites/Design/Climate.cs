using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>The sky and the light of a site, by day and by night.</summary>
public sealed record Climate
{
    public Paint SkyTop { get; init; } = 0x54B3FA;
    public Paint SkyBottom { get; init; } = 0xD6F2FF;
    public Paint NightTop { get; init; } = 0x0F1440;
    public Paint NightBottom { get; init; } = 0x454D99;

    /// <summary>None for a clear sky.</summary>
    public Paint? Clouds { get; init; } = 0xFFFFFF;

    /// <summary>How brightly the stars show by day, from 0 to 1.</summary>
    public double DayStars { get; init; }

    /// <summary>Multiplies the sunlight.</summary>
    public Paint SunTint { get; init; } = 0xFFFFFF;

    /// <summary>Multiplies the light in the shade.</summary>
    public Paint ShadeTint { get; init; } = 0xFFFFFF;

    /// <summary>The light that is left at night.</summary>
    public Paint Moonlight { get; init; } = 0x5E72B0;

    /// <summary>Gives an object this sky and sun.</summary>
    public void ApplyTo(SceneObject owner)
    {
        owner.Add(
            new Sky
            {
                DayTop = SkyTop.Color,
                DayBottom = SkyBottom.Color,
                NightTop = NightTop.Color,
                NightBottom = NightBottom.Color,
                Clouds = Clouds?.Color.WithAlpha(0.85f) ?? Color.Clear,
                DayStars = (float)DayStars,
            }
        );
        var sun = owner.Add(new SunLight());
        sun.Color *= SunTint.Color;
        sun.SkyLight *= ShadeTint.Color;
        sun.GroundLight *= ShadeTint.Color;
    }
}
