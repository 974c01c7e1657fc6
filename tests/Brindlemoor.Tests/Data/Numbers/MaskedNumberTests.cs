/*
 * Tests the numbers that are kept in memory as a value masked with a key. The first tests cover
 * the masking: keys may differ or change, yet values, equality and hashes must not. The later ones
 * cover arithmetic at its edges, the serialised text and the short display form, which depends on
 * a unit table set for the whole class and on the current culture.
 */
using Brindlemoor.Data;
using CsCheck;

namespace Brindlemoor.Tests.Data;

public sealed class MaskedNumberTests : EngineTest
{
    /// <summary>
    /// Random bit patterns include NaN and negative zero, which ordinary equality would misjudge,
    /// so the floating types are compared by their bits.
    /// </summary>
    [Fact]
    public void Any_value_survives_any_key_and_a_change_of_key() =>
        Gen.Select(Gen.Long, Gen.Long, Gen.Long)
            .Sample(
                (bits, key, newKey) =>
                {
                    var number = new SecuredDouble(key, BitConverter.Int64BitsToDouble(bits));
                    var single = new SecuredFloat(key, BitConverter.Int32BitsToSingle((int)bits));
                    var whole = new SecuredLong(key, bits);
                    number.ApplyNewKey(newKey);
                    single.ApplyNewKey(newKey);
                    whole.ApplyNewKey(newKey);

                    // The stored form is the value's bits XORed with the key, and a new key must
                    // mask it afresh without touching the value.
                    Assert.Equal(bits ^ newKey, BitConverter.DoubleToInt64Bits(number.masked));
                    Assert.Equal(bits, BitConverter.DoubleToInt64Bits(number.Value));
                    Assert.Equal((int)bits, BitConverter.SingleToInt32Bits(single.Value));
                    Assert.Equal((newKey, bits), (whole.key, whole.Value));
                }
            );

    [Fact]
    public void Results_take_the_class_key_whatever_their_operands_carried()
    {
        // The zero that follows is ignored: the sum below still carries 77.
        SecuredInt.SetNewKey(77);
        SecuredInt.SetNewKey(0);

        var sum = default(SecuredInt) + new SecuredInt(key: 9, value: 5);

        Assert.Equal((77, 5), (sum.key, sum.Value));
        // Equality and hash go by the value alone, so the keys 1 and 77 make no difference.
        Assert.Equal(new SecuredInt(key: 1, value: 5), sum);
        Assert.Equal(5.GetHashCode(), sum.GetHashCode());
    }

    /// <summary>
    /// Division by zero gives 0, and -7 / 2 is cut towards zero to -3. The smallest int divided by
    /// -1 has no positive counterpart and wraps to itself, where plain C# division would throw.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 0)]
    [InlineData(-7, 2, -3)]
    [InlineData(7, -1, -7)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    public void Integer_division_never_throws(int a, int b, int quotient) =>
        Assert.Equal(quotient, (new SecuredInt(a) / b).Value);

    [Fact]
    public void Choices_hand_back_the_chosen_pair_itself()
    {
        // The values tie, so the key shows which operand came back: Max gives the second and Min
        // the first.
        SecuredDouble first = new(key: 1, value: 3),
            second = new(key: 2, value: 3);

        Assert.Equal(2, SecuredDouble.Max(first, second).key);
        Assert.Equal(1, SecuredDouble.Min(first, second).key);
        // The bounds are the wrong way round, and a value below min still gets min.
        Assert.Equal(5, SecuredInt.Clamp(1, min: 5, max: 2).Value);
    }

    [Fact]
    public void The_serialised_text_keeps_the_key_and_nonsense_reads_as_zero()
    {
        // The text is split at "@", and parts after the first two are ignored. Reading needs two
        // numbers, so a single part or a word in either place gives 0.
        var read = new SecuredInt(new SecuredInt(key: -12, value: 345).ToSerializedString() + "@more");

        Assert.Equal((-12, 345), (read.key, read.Value));
        Assert.All([null, "12", "12@x", "x@12"], text => Assert.Equal(0, new SecuredInt(text).Value));
    }

    /// <summary>
    /// The unit is chosen before rounding: 999,950 is 999.95k and prints as 1000k, not as one of
    /// the next unit. Halves round away from zero, so 0.05 gives 0.1. Past its last unit, table 2
    /// first lets the number grow, as in 500Ce, and then prints it in full, while table 1 turns to
    /// scientific notation.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "0")]
    [InlineData(2, 0.05, "0.1")]
    [InlineData(2, 999.96, "1000")]
    [InlineData(2, 1000, "1k")]
    [InlineData(2, 1050, "1.1k")]
    [InlineData(2, -1500, "-1.5k")]
    [InlineData(2, 999_950, "1000k")]
    [InlineData(2, 1e15, "1q")]
    [InlineData(2, 3e45, "3Qu")]
    [InlineData(2, 1e66, "1Ce")]
    [InlineData(2, 5e68, "500Ce")]
    [InlineData(2, 2e70, "20000000000000000000000000000000000000000000000000000000000000000000000(VeryBIG)")]
    [InlineData(2, double.NaN, "Infinity or NaN")]
    [InlineData(1, double.NegativeInfinity, "Infinity or NaN")]
    [InlineData(0, 2e15, "2aa")]
    [InlineData(0, 2e93, "2bb")]
    [InlineData(0, 2e306, "2dz")]
    [InlineData(1, 2e12, "2T")]
    [InlineData(1, 3e16, "3e16")]
    [InlineData(1, 1.5e308, "1.5e308")]
    public void Amounts_print_short(int table, double value, string text)
    {
        using var culture = new CultureScope("en");
        SecuredDouble.SetUnit(table);

        var amount = new SecuredDouble(value);
        // Plain ToString and a composite format must agree, since callers use both.
        Assert.Equal((text, text), (amount.ToString(), string.Format("{0:0.#}", amount)));
    }

    /// <summary>
    /// The first number is held to one decimal by its format. The second has none and keeps its
    /// digits: 1234.3 / 1000 is 1.2343, with a German comma.
    /// </summary>
    [Fact]
    public void Composite_formats_print_short_in_the_players_culture()
    {
        using var culture = new CultureScope("de");

        Assert.Equal(
            "+1,5k 1,2343k",
            string.Format("+{0:0.#} {1}", new SecuredDouble(1500), new SecuredDouble(1234.3))
        );
    }
}
