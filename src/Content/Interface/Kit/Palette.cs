namespace Brindlemoor.Content.Interface;

/// <summary>The interface's colours. Green buys with gold, blue is a video, pink costs diamonds, grey is out of reach.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x3B2A20);
    public static Color Muted => Color.Hex(0x94704E);
    public static Color Panel => Color.Hex(0xFFF6E3);
    public static Color Inset => Color.Hex(0xF1DDB8);
    public static Color Buy => Color.Hex(0x5CC24A);
    public static Color Video => Color.Hex(0x3BA4F5);
    public static Color Gold => Color.Hex(0xFFC531);
    public static Color Gem => Color.Hex(0xE85CC8);
    public static Color Title => Color.Hex(0xFF9436);
    public static Color Alert => Color.Hex(0xF0594A);
    public static Color Grey => Color.Hex(0xB7B0A5);
    public static Color Violet => Color.Hex(0x8A63E0);
    public static Color Night => Color.Hex(0x1B2150);

    /// <summary>Behind numbers that stand on the sky.</summary>
    public static Color Smoke => Color.Hex(0x2A2238, 0.55f);

    /// <summary>Behind popups.</summary>
    public static Color Dim => Color.Hex(0x1A1430, 160 / 255f);

    /// <summary>Wraps a text in a colour tag for a label.</summary>
    public static string Tag(string text, Color color) => $"<color=#{color.ToHex()}>{text}</color>";
}
