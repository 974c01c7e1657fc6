/*
 * Parses a window size and checks its range, so a bad size ends as a parse error, which
 * Options.Parse reports instead of starting the game.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Brindlemoor.Desktop;

/// <summary>The option "--size WxH".</summary>
public sealed class SizeOption : Option<Vector2Int?>
{
    public const int Smallest = 200;
    public const int Largest = 8192;

    public SizeOption(string description)
        : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        CustomParser = Read;
    }

    private static Vector2Int? Read(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // "540x960" splits into two sides and passes, while "540" or "1x2x3" gives another count
        // of parts and fails.
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y)
            return new Vector2Int(x, y);

        argument.AddError(
            $"--size takes a width and a height from {Smallest} to {Largest}, such as 540x960, not '{text}'."
        );
        return null;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "+540" and " 540" give null, as does 199.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= Smallest and <= Largest
            ? side
            : null;
}
