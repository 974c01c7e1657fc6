namespace Brindlemoor.Content.Interface;

/// <summary>A colour of the kit, with the button and ribbon sprites that come in it.</summary>
public sealed class Tone(Color color) : Asset
{
    /// <summary>Buys with gold, or simply goes ahead.</summary>
    public static Tone Green { get; } = new(Palette.Buy);

    /// <summary>Plays a video.</summary>
    public static Tone Blue { get; } = new(Palette.Video);

    /// <summary>Costs diamonds.</summary>
    public static Tone Pink { get; } = new(Palette.Gem);

    /// <summary>Out of reach.</summary>
    public static Tone Grey { get; } = new(Palette.Grey);

    public static Tone Cream { get; } = new(Color.Hex(0xFFEFD0));
    public static Tone Orange { get; } = new(Palette.Title);
    public static Tone Red { get; } = new(Palette.Alert);
    public static Tone Gold { get; } = new(Palette.Gold);
    public static Tone Violet { get; } = new(Palette.Violet);

    public Color Color => color;
    public Sprite Button { get; } = Surfaces.Button(color);
    public Sprite RoundButton { get; } = Surfaces.RoundButton(color);
    public Sprite Ribbon { get; } = Surfaces.Ribbon(color);
}
