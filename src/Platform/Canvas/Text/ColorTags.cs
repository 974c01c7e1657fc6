namespace Brindlemoor.Platform;

/// <summary>Reads the <c>&lt;color=...&gt;</c> markup of a label's text.</summary>
internal static class ColorTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>The length of the tag that starts the text, or 0 when it starts with no well-formed tag.</summary>
    /// <param name="color">The colour that the tag opens, or none for a closing tag.</param>
    public static int Read(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Closing))
            return Closing.Length;
        if (!text.StartsWith(Opening))
            return 0;

        var end = text.IndexOf('>');
        color = end < 0 ? null : Parse(text[Opening.Length..end]);
        return color is null ? 0 : end + 1;
    }

    private static Color? Parse(ReadOnlySpan<char> value) =>
        value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "grey" or "gray" => Color.Grey,
            "red" => Color.Red,
            "yellow" => Color.Yellow,
            "green" => Color.Green,
            "cyan" => Color.Cyan,
            "blue" => Color.Blue,
            _ => Color.TryParse(value, out var color) ? color : null,
        };
}
