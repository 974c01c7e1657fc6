/*
 * Exercises a list of pairs that can be searched from either side, kept as two parallel lists, t1s
 * and t2s, where equal positions form a pair. Make fills those lists directly and Pairs reads them
 * back through the enumerator, so the tests can compare whole contents. The recurring concern is
 * that both lists keep the same length, whatever index or count is given.
 */
using Halvex;

namespace Brindlemoor.Tests.Foundation;

public sealed class TwoWayConnectionTests
{
    [Fact]
    public void Either_value_finds_its_partner_at_its_first_place()
    {
        // "a" occurs twice on purpose: lookups stop at position 0, while the later pair is still
        // reachable through its own partner, 3.
        var links = Make(("a", 1), ("b", 2), ("a", 3));
        Assert.Equal(1, links["a"]);
        // An int partner shares its type with positions, so the indexer would read a position here.
        Assert.Equal("a", links.Get(3));
        Assert.Equal(0, links.IndexOf("a"));
        Assert.Equal(1, links.IndexOf(2));
        // The pair is found by "b" although 99 is in no pair.
        Assert.Equal(1, links.IndexOf(new Connection<string, int>("b", 99)));
        Assert.Equal(-1, links.IndexOf(2.5));
        Assert.Equal(7, links.Get("zz", 7));
        Assert.Equal(0, links["zz"]);
        Assert.Null(links.Get(42));

        // Set replaces the partner in the first match only, so ("a", 3) survives. A key that is
        // not there adds nothing.
        links.Set("a", 9);
        links.Set(2, "B");
        links["nobody"] = 5;
        Assert.Equal([("a", 9), ("B", 2), ("a", 3)], Pairs(links));
    }

    /// <summary>
    /// The index wraps by the count before insertion, here 3: -1 and 5 both become 2, ahead of "c",
    /// and 3 becomes 0 instead of appending.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { "a", "b", "new", "c" })]
    [InlineData(3, new[] { "new", "a", "b", "c" })]
    [InlineData(5, new[] { "a", "b", "new", "c" })]
    [InlineData(0, new[] { "new", "a", "b", "c" })]
    public void A_new_pair_goes_in_at_the_wrapped_place(int index, string[] order)
    {
        var links = Make(("a", 1), ("b", 2), ("c", 3));
        links.AddConnection("new", 0, index);
        Assert.Equal(order, links.t1s);
        Assert.Equal(4, links.t2s.Count);
    }

    [Fact]
    public void An_empty_list_takes_its_first_pair_at_the_default_place_or_at_0_and_nowhere_else()
    {
        var links = new TwoWayConnection<string, int>();
        links.AddConnection("a", 1);
        Assert.Equal([("a", 1)], Pairs(links));

        links = new TwoWayConnection<string, int>();
        links.AddConnection("a", 1, 0);
        Assert.Equal([("a", 1)], Pairs(links));

        links = new TwoWayConnection<string, int>();
        // With no pairs there is nothing to wrap by, so 2 stays 2 and is refused. Both lists must
        // still be empty, or the pairing would be out of step.
        Assert.Throws<ArgumentOutOfRangeException>(() => links.AddConnection("a", 1, 2));
        Assert.Empty(links.t1s);
        Assert.Empty(links.t2s);
    }

    [Fact]
    public void Positions_out_of_range_are_ignored_or_answered_with_defaults()
    {
        var links = Make(("a", 1), ("b", 2), ("c", 3));
        links.RemoveConnection(-1);
        links.RemoveConnection(5);
        links.SetConnection(3, "x", 9);
        Assert.Equal(3, links.Count);
        Assert.Equal(default, links.GetConnection(-1));
        Assert.Equal(default, links[links.Count]);

        // Only with rotateIndex does -1 mean the last pair, so "c" goes.
        links.RemoveConnection(-1, rotateIndex: true);
        links[0] = new("z", 26);
        Assert.Equal([("z", 26), ("b", 2)], Pairs(links));
    }

    [Fact]
    public void Setting_the_count_appends_default_pairs_or_cuts_from_the_end()
    {
        var links = Make(("a", 1), ("b", 2));
        links.Count = 5;
        Assert.Equal([("a", 1), ("b", 2), (null!, 0), (null!, 0), (null!, 0)], Pairs(links));
        links.Count = 1;
        Assert.Equal([("a", 1)], Pairs(links));
        links.Count = -3;
        Assert.Empty(links.t1s);
        Assert.Empty(links.t2s);
    }

    /// <summary>
    /// For a count of 3, -7 leaves a remainder of -1, and adding 3 gives 2. A count of 0 returns
    /// the index untouched, avoiding a division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, -7, 2)]
    [InlineData(3, -1, 2)]
    [InlineData(3, 5, 2)]
    [InlineData(3, 3, 0)]
    [InlineData(0, -7, -7)]
    public void Indices_wrap_round_the_pairs(int count, int index, int wrapped) =>
        Assert.Equal(wrapped, new TwoWayConnection<int, int> { Count = count }.RotateIndex(index));

    /// <summary>
    /// The upper bound is count - 1 and wins over 0, which is why no pairs gives -1.
    /// </summary>
    [Theory]
    [InlineData(3, -4, 0)]
    [InlineData(3, 1, 1)]
    [InlineData(3, 9, 2)]
    [InlineData(0, 4, -1)]
    public void Indices_are_held_to_the_pairs(int count, int index, int clamped) =>
        Assert.Equal(clamped, new TwoWayConnection<int, int> { Count = count }.ClampIndex(index));

    [Fact]
    public void A_walk_sees_pairs_added_behind_it_and_cannot_be_restarted()
    {
        var links = Make(("a", 1), ("b", 2));
        var seen = new List<string>();
        foreach (var pair in links)
        {
            seen.Add(pair.t1);
            // The walk goes by live position: "c" lands at 1 while "a" at 0 is being visited, so
            // it comes next and "b" moves to 2. A plain List enumerator would throw here.
            if (pair.t1 == "a")
                links.AddConnection("c", 3, 1);
        }
        Assert.Equal(["a", "c", "b"], seen);
        Assert.Throws<NotSupportedException>(() => links.GetEnumerator().Reset());
        Assert.Equal(new Connection<int, string>(1, "a"), new Connection<string, int>("a", 1).GetReverse());
    }

    /// <summary>
    /// Bypasses AddConnection, so a fault in index wrapping cannot spoil the setup of other tests.
    /// </summary>
    private static TwoWayConnection<string, int> Make(params (string, int)[] pairs)
    {
        var links = new TwoWayConnection<string, int>();
        foreach (var (t1, t2) in pairs)
        {
            links.t1s.Add(t1);
            links.t2s.Add(t2);
        }
        return links;
    }

    private static List<(string, int)> Pairs(TwoWayConnection<string, int> links) =>
        [.. links.Select(pair => (pair.t1, pair.t2))];
}
