/*
 * Tests random choice by weight, by chance and by dealing out a sequence, with the random source
 * replaced by a scripted one. The constructor boots an engine around that source, a temporary
 * folder and a log list; a test then queues the draws it wants and checks what they pick. Draws
 * queued as fractions serve the float picks, and those queued as integers serve the whole-number
 * ones. A queue that runs dry falls back to seeded numbers, so a test must queue one value per
 * pick to control it.
 */
using Brindlemoor.Foundation;
using CsCheck;
using Halvex;
using Vru;

namespace Brindlemoor.Tests.Foundation;

public sealed class WeightedSelectionTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the dice, log and folder exist when
    /// the engine is booted with them.
    /// </summary>
    private readonly ScriptedRandom dice = new();
    private readonly List<LogEntry> logged = [];
    private readonly TempFolder folder = new();
    private readonly Engine engine;

    public WeightedSelectionTests() =>
        engine = Engine.Boot(
            new HostSetup
            {
                DataFolder = folder.Path,
                Random = dice,
                IsDev = true,
                LogSink = logged.Add,
            }
        );

    private enum Gem
    {
        Ruby,
        Opal,
    }

    public void Dispose()
    {
        // The engine goes first, while its data folder still exists.
        engine.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The weights total 4, so a draw of 0.25 lands on 1, exactly where "a" ends, and still gives
    /// "a"; anything beyond goes to "b".
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(0.25, "a")]
    [InlineData(0.2500001, "b")]
    [InlineData(1, "b")]
    public void A_weighted_pick_gives_a_boundary_to_the_earlier_item(double draw, string picked)
    {
        var list = new WeightedList<string>(new() { ["a"] = 1, ["b"] = 3 });
        dice.Values.Enqueue(draw);
        Assert.Equal(picked, list.GetRandom());
    }

    [Fact]
    public void A_weighted_pick_follows_the_callers_map_and_with_nothing_to_pick_gives_the_default_without_a_draw()
    {
        var weights = new Dictionary<string, float> { ["a"] = 0, ["b"] = -2 };
        var list = new WeightedList<string>(weights);
        Assert.Null(list.GetRandom());
        // The sum is a plain one that keeps negative weights, although they can never be picked.
        Assert.Equal(-2, list.SumWeight());
        Assert.Null(new WeightedList<string>([]).GetRandom());
        Assert.Equal(0, dice.Draws);

        // The list holds the caller's dictionary, not a copy, so the late entry counts. A draw of
        // 0 must also step over "a", whose weight is 0.
        weights["c"] = 0.5f;
        dice.Values.Enqueue(0);
        Assert.Equal("c", list.GetRandom());
    }

    [Fact]
    public void Every_draw_from_an_end_to_the_other_picks_a_weight_above_zero_when_there_is_one()
    {
        // Zeros, negatives and sizes from 0.0001 to a million are mixed to provoke rounding errors
        // in running sums, and the draws favour both ends, where a slip would pick a weightless
        // item.
        var weight = Gen.OneOf(Gen.Const(0f), Gen.Float[-3, 3], Gen.Float[0.0001f, 1e6f]);
        var draw = Gen.OneOf(Gen.Const(0.0), Gen.Const(1.0), Gen.Double[0, 1]);
        Gen.Select(weight.Array[1, 8], draw)
            .Sample(
                (weights, value) =>
                {
                    if (!weights.Any(w => w > 0))
                        return;
                    var byName = weights.Index().ToDictionary(entry => entry.Index, entry => entry.Item);
                    dice.Values.Enqueue(value);
                    Assert.True(byName[new WeightedList<int>(byName).GetRandom()] > 0);

                    dice.Values.Enqueue(value);
                    Assert.True(weights[new WeightsFloatRandom(weights).Random()] > 0);

                    // Rounding can turn small weights into 0, hence the second check for something
                    // to pick.
                    var whole = Array.ConvertAll(weights, w => (int)MathF.Round(w));
                    if (!whole.Any(w => w > 0))
                        return;
                    var total = whole.Where(w => w > 0).Sum();
                    // Whole draws run from 0 to total - 1, because the upper bound of Next is
                    // exclusive. With a total of 5, a value of 0.5 gives 2.
                    dice.Integers.Enqueue(value >= 1 ? total - 1 : (int)(value * (total - 1)));
                    Assert.True(whole[new WeightsIntRandom(whole).Random()] > 0);
                },
                iter: 3000,
                // The dice are shared, so the samples take turns.
                threads: 1
            );
    }

    /// <summary>
    /// Running sums are 0, 2, 2, 3, and the first one above the draw wins: 0 and 1 stop at index 1,
    /// 2 at index 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    public void A_whole_number_pick_never_lands_on_a_zero_weight(int draw, int index)
    {
        dice.Integers.Enqueue(draw);
        Assert.Equal(index, new WeightsIntRandom([0, 2, 0, 1]).Random());
    }

    [Fact]
    public void Picks_with_no_weight_above_zero_fail_with_the_draw_and_an_empty_list_cannot_be_made()
    {
        Assert.Equal(
            "WeightsRandom could not found res 0",
            Assert.Throws<InvalidOperationException>(() => new WeightsIntRandom([0, 0]).Random()).Message
        );
        // Only the start of the message is compared, as the rest is the drawn float.
        dice.Values.Enqueue(1);
        Assert.StartsWith(
            "WeightsRandom could not found res",
            Assert.Throws<InvalidOperationException>(() => new WeightsFloatRandom([0, -1]).Random()).Message
        );
        Assert.Throws<IndexOutOfRangeException>(() => new WeightsIntRandom([]));
        Assert.Throws<IndexOutOfRangeException>(() => new WeightsFloatRandom([]));
        // The total is summed with overflow checking, so it throws instead of wrapping to a
        // negative number.
        Assert.Throws<OverflowException>(() => new WeightsIntRandom([int.MaxValue, 1]));
    }

    /// <summary>
    /// Chances add up: "A" reaches to 0.2 and "B" to 0.5. A t of 0.6 is left over and gives the
    /// fallback, or with fulfill the key "C", which has no chance of its own.
    /// </summary>
    [Theory]
    [InlineData(0.2, false, "A")]
    [InlineData(0.4, false, "B")]
    [InlineData(0.6, false, "none")]
    [InlineData(0.6, true, "C")]
    [InlineData(-1, false, "A")]
    public void Chances_are_taken_in_order_and_what_they_leave_goes_to_the_fallback(
        double t,
        bool fulfill,
        string picked
    )
    {
        var chances = new ChanceDistribution<string>
        {
            keys = ["A", "B", "C"],
            values = [0.2f, 0.3f],
            fulfill = fulfill,
        };
        Assert.Equal(picked, chances.Evaluate((float)t, "none"));
    }

    [Fact]
    public void A_key_without_a_chance_is_passed_over_and_no_keys_give_the_default()
    {
        // A draw of 0 would meet Ruby's boundary of 0, so a key with no chance has to be skipped
        // explicitly.
        var gems = new EnumChanceDistribution<Gem> { keys = [Gem.Ruby, Gem.Opal], values = [0, 0.5f] };
        dice.Values.Enqueue(0);
        Assert.Equal(Gem.Opal, gems.GetRandom(Gem.Ruby));
        Assert.Equal("none", new ChanceDistribution<string> { fulfill = true }.Evaluate(0, "none"));
    }

    [Fact]
    public void A_sequence_deals_each_index_once_and_then_complains()
    {
        var sequence = new SequenceRandom(3);
        // Draws are positions among the indices left: 1 takes 1 from 0, 1, 2; 1 takes 2 from 0, 2;
        // 0 takes the last.
        dice.Integers.Enqueue(1);
        dice.Integers.Enqueue(1);
        dice.Integers.Enqueue(0);
        Assert.Equal([1, 2, 0], [sequence.RandomPop(), sequence.RandomPop(), sequence.RandomPop()]);
        Assert.False(sequence.IsReady);

        Assert.Throws<ArgumentOutOfRangeException>(() => sequence.RandomPop());
        Assert.Contains(logged, entry =>
            entry is { Level: LogLevel.Error, Message: "VRU>SequenceRandom>Popped all items" }
        );
        Assert.False(sequence.IsReady);
    }

    [Fact]
    public void Dealing_afresh_keeps_the_count_unless_given_a_new_one()
    {
        var sequence = new SequenceRandom(0);
        Assert.False(sequence.IsReady);
        sequence.Reset(5);
        Assert.Equal([0, 1, 2, 3, 4], Enumerable.Range(0, 5).Select(_ => Pop(sequence)));
        // Zero means keep the earlier count, here 5.
        sequence.Reset(0);
        Assert.Equal([0, 1, 2, 3, 4], Enumerable.Range(0, 5).Select(_ => Pop(sequence)));
        // createArray adds to what is left without clearing it, so two calls on an emptied
        // sequence leave ten indices to pop.
        sequence.createArray();
        sequence.createArray();
        Assert.Equal(10, Enumerable.Range(0, 10).Select(_ => Pop(sequence)).Count());
    }

    private int Pop(SequenceRandom sequence)
    {
        // Position 0 takes the first index left, which makes the pops come out in ascending order.
        dice.Integers.Enqueue(0);
        return sequence.RandomPop();
    }

    /// <summary>Gives the draws it is told to, then seeded ones.</summary>
    private sealed class ScriptedRandom() : Random(7)
    {
        /// <summary>
        /// Fractions from 0 to 1 of the range asked for, used by Next with one bound.
        /// </summary>
        public Queue<double> Values { get; } = [];

        /// <summary>
        /// Returned as they stand, without a check against the bounds, so a test must queue values
        /// that fit.
        /// </summary>
        public Queue<int> Integers { get; } = [];

        public int Draws { get; private set; }

        // The shared source makes its unit draws as a whole number of steps out of the given range.
        public override int Next(int maxValue)
        {
            // Scales the fraction to the largest value allowed: with maxValue 5, 0.25 gives 1 and
            // 1 gives 4. The count rises for scripted and seeded draws alike.
            Draws++;
            return Values.TryDequeue(out var value) ? (int)Math.Round(value * (maxValue - 1)) : base.Next(maxValue);
        }

        public override int Next(int minValue, int maxValue)
        {
            Draws++;
            return Integers.TryDequeue(out var value) ? value : base.Next(minValue, maxValue);
        }
    }
}
