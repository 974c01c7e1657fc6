using System.Collections.Immutable;

namespace Brindlemoor.Data;

// The short text form: the value over a power of ten, followed by that power's suffix.
public partial struct SecuredDouble : ISpanFormattable
{
    private const string NotFinite = "Infinity or NaN";

    // Fifteen digits hide the noise of the division, which the shortest round-trip form would spell out.
    private const string AllDigits = "G15";

    private const string ShortFormat = "0.#";

    private static readonly PerBoot<Func<double, Unit>> unitFinder = new(() => Unit2.Find);

    /// <summary>Chooses the suffixes of every amount: 0 is <see cref="Unit0"/>, 1 <see cref="Unit1"/>, else <see cref="Unit2"/>.</summary>
    public static void SetUnit(int u) =>
        unitFinder.Value = u switch
        {
            0 => Unit0.Find,
            1 => Unit1.Find,
            _ => Unit2.Find,
        };

    public readonly Unit FindUnit() => unitFinder.Value(Value);

    public override readonly string ToString() => ToString(FindUnit(), ShortFormat);

    public readonly string ToString(string? format) => ToString(FindUnit(), format);

    public readonly string ToString(string? format, IFormatProvider? provider) =>
        ToString(FindUnit(), format, provider);

    /// <summary>The plain number, with no unit.</summary>
    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(Unit unit, string? format, IFormatProvider? provider = null) =>
        double.IsFinite(Value) ? Scaled(unit).ToString(DigitsOf(format), provider) + unit.name : NotFinite;

    /// <summary>
    /// The same text as <see cref="ToString(string?, IFormatProvider?)"/>, written in place, so that a composite format
    /// makes no strings on the way; the gold counter formats a new amount with every dug block.
    /// </summary>
    public readonly bool TryFormat(
        Span<char> destination,
        out int charsWritten,
        ReadOnlySpan<char> format,
        IFormatProvider? provider
    )
    {
        charsWritten = 0;
        if (!double.IsFinite(Value))
            return Written(NotFinite, destination, 0, ref charsWritten);
        var unit = FindUnit();
        return Scaled(unit).TryFormat(destination, out var digits, format.IsEmpty ? AllDigits : format, provider)
            && Written(unit.name, destination, digits, ref charsWritten);
    }

    private static bool Written(string text, Span<char> destination, int after, ref int charsWritten)
    {
        if (!text.AsSpan().TryCopyTo(destination[after..]))
            return false;
        charsWritten = after + text.Length;
        return true;
    }

    private static string DigitsOf(string? format) => string.IsNullOrEmpty(format) ? AllDigits : format;

    private readonly double Scaled(Unit unit) => Value / Math.Pow(10, unit.exponent);

    private static Unit FindByThousands(double value, ImmutableArray<Unit> units)
    {
        var size = Math.Abs(value);
        if (!double.IsFinite(size) || size < 1000)
            return Unit.None;
        var index = (int)Math.Log10(size) / 3;
        return index < units.Length ? units[index] : Unit.Beyond;
    }

    private static IEnumerable<Unit> Thousands(IEnumerable<string> names) =>
        names.Select((name, i) => new Unit(3 * i, name));

    /// <summary>A power of ten and the suffix that stands for it.</summary>
    public readonly record struct Unit(int exponent, string name)
    {
        internal static Unit None => new(0, "");
        internal static Unit Beyond => new(0, "(VeryBIG)");
    }

    /// <summary>K, M, B, T and then pairs of letters: aa, ab and on.</summary>
    public static class Unit0
    {
        public static readonly ImmutableArray<Unit> units =
        [
            .. Thousands(["", "K", "M", "B", "T", .. LetterPairs()]).Take(120),
        ];

        public static Unit Zero => Unit.None;
        public static Unit Infinity => Unit.Beyond;

        public static Unit Find(double value) => FindByThousands(value, units);

        private static IEnumerable<string> LetterPairs()
        {
            for (var first = 'a'; first <= 'z'; first++)
            for (var second = first; second <= 'z'; second++)
                yield return $"{first}{second}";
        }
    }

    /// <summary>K, M, B, T and then one unit for each power of ten: e15, e16 and on.</summary>
    public static class Unit1
    {
        private const int FirstExponent = 15;
        private const int NamedUnits = 5;

        public static readonly ImmutableArray<Unit> units =
        [
            .. Unit0.units.Take(NamedUnits),
            .. Enumerable.Range(FirstExponent, 299).Select(exponent => new Unit(exponent, $"e{exponent}")),
        ];

        public static Unit Zero => Unit.None;
        public static Unit Infinity => Unit.Beyond;

        public static Unit Find(double value)
        {
            var exponent = Math.Floor(Math.Log10(Math.Abs(value)));
            return double.IsFinite(exponent) && exponent >= FirstExponent
                ? units[(int)exponent - FirstExponent + NamedUnits]
                : FindByThousands(value, units);
        }
    }

    /// <summary>The game's own suffixes.</summary>
    public static class Unit2
    {
        public static readonly ImmutableArray<string> Signs =
        [
            .. " k m b t q Q s S o n d u Du Tr Qu Qi Sx Sp Oc No Vi Ce".Split(' '),
        ];

        public static readonly ImmutableArray<Unit> units = [.. Thousands(Signs)];

        public static Unit Zero => Unit.None;
        public static Unit Infinity => Unit.Beyond;

        public static Unit Find(double value) => FindByThousands(value, units);
    }
}
