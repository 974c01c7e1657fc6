/*
 * Formats integers and compares or hashes texts, with no state beyond a constant numeral table.
 * FastHash goes through HashSHA256 to CryptoUtils, so both give the same digits.
 */
using System.Text;
using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>Ordinals, Roman numerals, edit distance and hashing.</summary>
public static class StringUtils
{
    /// <summary>
    /// Must stay in descending order, with pairs such as CM ahead of D, because ToRoman takes the
    /// largest value that still fits: 1994 becomes M, CM, XC, IV.
    /// </summary>
    private static readonly (int Value, string Numeral)[] numerals =
    [
        (1000, "M"),
        (900, "CM"),
        (500, "D"),
        (400, "CD"),
        (100, "C"),
        (90, "XC"),
        (50, "L"),
        (40, "XL"),
        (10, "X"),
        (9, "IX"),
        (5, "V"),
        (4, "IV"),
        (1, "I"),
    ];

    /// <summary>
    /// The arms are tried in order, so 111 ends in "th" before its last digit is looked at, while
    /// 21 gives "21st". Zero and negatives get no suffix.
    /// </summary>
    public static string ToOrdinals(this int number) =>
        number
        + (number % 10) switch
        {
            _ when number <= 0 => "",
            _ when number % 100 is >= 11 and <= 13 => "th",
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };

    public static string ToRoman(this int number)
    {
        if (number is < 0 or > 3999)
            throw new ArgumentOutOfRangeException(null, "insert value betwheen 1 and 3999");
        var text = new StringBuilder();
        foreach (var (value, numeral) in numerals)
        {
            for (; number >= value; number -= value)
                text.Append(numeral);
        }
        return text.ToString();
    }

    /// <summary>The fewest insertions, deletions and replacements that turn one text into the other.</summary>
    public static int LevenshteinDistance(string? source, string? target)
    {
        target ??= "";
        // One row replaces the full table: row[j] is the distance from the source letters read so
        // far to the first j letters of target, so it starts as 0, 1, 2 and so on.
        var row = Enumerable.Range(0, target.Length + 1).ToArray();
        foreach (var letter in source ?? "")
        {
            var diagonal = row[0]++;
            for (var j = 1; j < row.Length; j++)
            {
                // The right side is evaluated first, so the old row[j] survives as the next
                // diagonal.
                var replaced = diagonal + (letter == target[j - 1] ? 0 : 1);
                (diagonal, row[j]) = (row[j], Math.Min(replaced, Math.Min(row[j], row[j - 1]) + 1));
            }
        }
        return row[^1];
    }

    public static string FastHash(string text) => HashSHA256(text);

    public static string HashSHA256(string text) => CryptoUtils.Sha256Hash(text);
}
