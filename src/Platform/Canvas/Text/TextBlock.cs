using System.Runtime.InteropServices;

namespace Brindlemoor.Platform;

/// <summary>A text broken into lines. All measures are in multiples of the font size.</summary>
internal sealed class TextBlock
{
    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly Stack<Color> openColors = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word had to be cut because it is wider than a line.</summary>
    public bool CutsWord { get; private set; }

    public void Read(string text, Font font)
    {
        letters.Clear();
        openColors.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && ColorTags.Read(text.AsSpan(i), out var opened) is > 0 and var length)
            {
                if (opened is { } color)
                    openColors.Push(color);
                else
                    openColors.TryPop(out _);
                i += length - 1;
            }
            else if (text[i] != '\r')
            {
                // Some cultures group digits with a narrow space that the font lacks.
                var letter = text[i] switch
                {
                    '\t' => ' ',
                    '\u202F' => '\u00A0',
                    var other => other,
                };
                letters.Add(new(letter, font.Advance(letter), openColors.TryPeek(out var color) ? color : null));
            }
        }
    }

    /// <summary>Breaks the text at line feeds, and after blanks and hyphens where a line would be too wide.</summary>
    public void Break(float maxWidth)
    {
        lines.Clear();
        Width = 0;
        CutsWord = false;
        var (start, lastGap, width) = (0, -1, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Value == '\n')
            {
                AddLine(start, i);
                (start, lastGap, width) = (i + 1, -1, 0);
            }
            else if (letter.Value != ' ' && i > start && width + letter.Advance > maxWidth)
            {
                CutsWord |= lastGap < 0;
                var end = lastGap < 0 ? i : lastGap + 1;
                AddLine(start, end);
                (start, lastGap, width) = (end, -1, 0);
                i = end - 1;
            }
            else
            {
                width += letter.Advance;
                if (letter.Value is ' ' or '-')
                    lastGap = i;
            }
        }
        AddLine(start, letters.Count);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].Value == ' ')
            end--;
        var width = 0f;
        foreach (var letter in Letters[start..end])
            width += letter.Advance;
        lines.Add(new(start..end, width));
        Width = MathF.Max(Width, width);
    }

    internal readonly record struct Letter(char Value, float Advance, Color? Color);

    internal readonly record struct Line(Range Letters, float Width);
}
