/*
 * Checks a dictionary that keeps its table in plain arrays, so that it can be copied along with a
 * component. A randomised test compares it step by step with the base library's dictionary, and
 * the others pin down what that comparison cannot see: table sizes, slot order, version numbers
 * and error texts. Filled builds a small map, Stored reads private fields by reflection, and
 * Outcome and Apply let two maps perform the same step and compare the results.
 */
using System.Reflection;
using CsCheck;
using Halvex;

namespace Brindlemoor.Tests.Foundation;

public sealed class SerializableDictionaryTests
{
    private enum Act
    {
        Write,
        Add,
        Remove,
        RemovePair,
        Clear,
    }

    /// <summary>
    /// Up to 120 random steps are replayed on both maps, 600 times over. The narrow key and value
    /// ranges make duplicates, removals of present keys and reused slots frequent. After each step
    /// the result and the whole content must agree, so a failure points to the first step that went
    /// wrong.
    /// </summary>
    [Fact]
    public void Any_run_of_changes_leaves_it_holding_what_the_base_library_map_holds() =>
        Gen.Select(Gen.Enum<Act>(), Gen.Int[0, 40], Gen.Int[-5, 5])
            .Array[0, 120]
            .Sample(
                steps =>
                {
                    var ours = new SerializableDictionary<int, int>();
                    var model = new Dictionary<int, int>();
                    foreach (var (act, key, value) in steps)
                    {
                        // Clearing is rare, or the map would seldom grow.
                        if (act == Act.Clear && key % 8 != 0)
                            continue;
                        // The base library removes a pair only when its value matches too; ours goes by the key.
                        var modelAct = act == Act.RemovePair ? Act.Remove : act;
                        // Compares the returned value or the type of the exception, so adding a
                        // present key must fail on both sides.
                        Assert.Equal(
                            Outcome(() => Apply(model, modelAct, key, value)),
                            Outcome(() => Apply(ours, act, key, value))
                        );
                        Assert.Equal(model.Count, ours.Count);
                        // Sorted by key, because the comparison is about content and not about
                        // slot order.
                        Assert.Equal(model.OrderBy(p => p.Key), ours.OrderBy(p => p.Key));
                        Assert.Equal(model.ContainsKey(key), ours.ContainsKey(key));
                        Assert.Equal(model.ContainsValue(value), ours.ContainsValue(value));
                        // Keys and Values must run in the same order as the pairs, so that entries
                        // at equal positions belong together.
                        Assert.Equal([.. ours.Keys], ours.Select(p => p.Key));
                        Assert.Equal([.. ours.Values], ours.Select(p => p.Value));
                    }
                    Assert.Equal(model, ours.AsDictionary());
                },
                iter: 600
            );

    /// <summary>
    /// Growth happens when an entry no longer fits: the size doubles and goes up to the next listed
    /// prime, so 3 gives 6 and then 7, 7 gives 14 and then 17, and 37 gives 74 and then 89.
    /// </summary>
    [Fact]
    public void The_table_starts_at_three_slots_and_grows_through_the_primes()
    {
        var map = new SerializableDictionary<int, string>();
        // The size before any key is stored at index 0, so each later index equals the number of
        // keys added by then.
        var sizes = new List<int> { Stored<int[]>(map, "_Keys").Length };
        for (var key = 0; key < 40; key++)
        {
            map[key] = $"{key}";
            sizes.Add(Stored<int[]>(map, "_Keys").Length);
        }

        Assert.Equal([3, 7, 17, 37, 89], sizes.Distinct());
        // The fourth key is the first that three slots cannot hold, and the eighth the first that
        // seven cannot.
        Assert.Equal(4, sizes.IndexOf(7));
        Assert.Equal(8, sizes.IndexOf(17));
        Assert.Equal(Enumerable.Range(0, 40), map.Keys);
    }

    /// <summary>
    /// Walking follows the slots, not the time of adding. Freed slots form a last-in, first-out
    /// list that is used up before fresh slots are taken.
    /// </summary>
    [Fact]
    public void A_freed_slot_is_reused_latest_first_so_new_keys_come_in_its_place()
    {
        var map = Filled("a", "b", "c");
        map.Remove("b");
        map.Add("d", 4);
        Assert.Equal(["a", "d", "c"], map.Keys);
        Assert.Equal(["a", "d", "c"], map.Select(pair => pair.Key));

        map = Filled("a", "b", "c");
        map.Remove("a");
        Assert.Equal(["b", "c"], map.Keys);
        Assert.Equal([2, 3], map.Values);
        // Slot 0 was freed first and slot 2 last, so x takes slot 2 and y slot 0, which reads as
        // y, b, x.
        map.Remove("c");
        map.Add("x", 0);
        map.Add("y", 0);
        Assert.Equal(["y", "b", "x"], map.Keys);
    }

    [Fact]
    public void Any_change_breaks_an_earlier_walk_and_a_clear_of_nothing_is_no_change()
    {
        // Two adds bring the version to 2, the number the enumerator remembers.
        var map = Filled("a", "b");
        var walk = map.GetEnumerator();
        Assert.True(walk.MoveNext());
        // Overwriting a value leaves the count alone but still raises the version to 3.
        map["a"] = 10;
        Assert.Equal(2, map.Count);
        Assert.Equal(
            $"Enumerator version 2 != Dictionary version 3",
            Assert.Throws<InvalidOperationException>(() => walk.MoveNext()).Message
        );
        Assert.Throws<InvalidOperationException>(() => walk.Reset());

        var empty = new SerializableDictionary<string, int>();
        var untouched = empty.GetEnumerator();
        empty.Clear();
        Assert.False(untouched.MoveNext());

        // Leaves a slot on the free list, so that the clear has something to reset. The arrays
        // keep their length of 3.
        map.Remove("a");
        map.Clear();
        Assert.Equal(-1, Stored<int>(map, "_FreeList"));
        Assert.Equal(0, Stored<int>(map, "_FreeCount"));
        Assert.Equal(3, Stored<string[]>(map, "_Keys").Length);
    }

    /// <summary>
    /// Contains needs key and value to match, whereas removing a pair ignores the value: ("a", 99)
    /// removes the entry that holds 1.
    /// </summary>
    [Fact]
    public void Pairs_are_matched_by_key_on_removal_and_by_key_and_value_on_lookup()
    {
        var map = Filled("a");
        (bool otherValue, bool sameValue) = (map.Contains(new("a", 99)), map.Contains(new("a", 1)));
        Assert.Equal((false, true), (otherValue, sameValue));
        Assert.True(map.Remove(new KeyValuePair<string, int>("a", 99)));
        Assert.Empty(map);
        // The indexer with a second argument returns that argument for a missing key and does not
        // store it, as the lookup below confirms.
        Assert.Equal(7, map["a", 7]);
        Assert.False(map.TryGetValue("a", out var missing));
        Assert.Equal(0, missing);
    }

    [Fact]
    public void A_missing_value_is_found_only_in_a_slot_in_use()
    {
        var map = new SerializableDictionary<int, string?> { [1] = "one", [2] = "two" };
        map.Remove(1);
        // The table has three slots and two were filled, so the third still holds null. A search
        // that ignored whether slots are in use would find it.
        Assert.False(map.ContainsValue(null));
        map[3] = null;
        Assert.True(map.ContainsValue(null));
    }

    [Fact]
    public void Misuse_raises_its_own_error_and_changes_nothing()
    {
        var map = Filled("a", "b");
        // Taken before the failing calls, to show at the end that none of them counted as a
        // change.
        var version = Stored<int>(map, "_Version");

        Assert.Equal("Key already exists: a", Assert.Throws<ArgumentException>(() => map.Add("a", 5)).Message);
        Assert.Equal("zz", Assert.Throws<KeyNotFoundException>(() => map["zz"]).Message);
        Assert.Equal("key", Assert.Throws<ArgumentNullException>(() => map[null!] = 1).ParamName);
        Assert.Equal("key", Assert.Throws<ArgumentNullException>(() => map.Remove(null!)).ParamName);
        Assert.Equal("key", Assert.Throws<ArgumentNullException>(() => map.ContainsKey(null!)).ParamName);
        Assert.Equal("array", Assert.Throws<ArgumentNullException>(() => map.CopyTo(null!, 0)).ParamName);
        Assert.Equal(
            "index = -1 array.Length = 2",
            Assert.Throws<ArgumentOutOfRangeException>(() => map.CopyTo(new KeyValuePair<string, int>[2], -1)).ParamName
        );
        // Two pairs starting at index 1 would need an array of length 3.
        Assert.Equal(
            "The number of elements in the dictionary (2) is greater than the available space from index to the end of the destination array 2.",
            Assert.Throws<ArgumentException>(() => map.CopyTo(new KeyValuePair<string, int>[2], 1)).Message
        );
        Assert.Equal(
            "capacity",
            Assert.Throws<ArgumentOutOfRangeException>(() => new SerializableDictionary<string, int>(-1)).ParamName
        );
        // The cast selects the constructor that takes a map.
        Assert.Equal(
            "dictionary",
            Assert
                .Throws<ArgumentNullException>(() =>
                    new SerializableDictionary<string, int>((IDictionary<string, int>)null!)
                )
                .ParamName
        );

        Assert.Equal(version, Stored<int>(map, "_Version"));
        Assert.Equal([new("a", 1), new("b", 2)], map);
    }

    [Fact]
    public void Copying_writes_the_pairs_from_the_index_and_an_empty_map_fits_at_the_very_end()
    {
        var target = new KeyValuePair<string, int>[4];
        Filled("a", "b").CopyTo(target, 1);
        Assert.Equal([default, new("a", 1), new("b", 2), default], target);
        // Index 4 equals the array's length, which is allowed because there is nothing to write;
        // the check is that no exception is thrown.
        new SerializableDictionary<string, int>().CopyTo(target, 4);
    }

    [Fact]
    public void A_copy_of_another_map_uses_its_comparer_and_keeps_its_order()
    {
        var source = new Dictionary<string, int> { ["b"] = 1, ["A"] = 2 };
        var map = new SerializableDictionary<string, int>(source, StringComparer.OrdinalIgnoreCase);
        Assert.Equal(["b", "A"], map.Keys);
        // The source tells "a" from "A", but the comparer handed over does not, so the lookup
        // finds the value stored under "A".
        Assert.Equal(2, map["a"]);
        Assert.Equal(3, Stored<int[]>(map, "_Buckets").Length);
    }

    /// <summary>
    /// The result is the smallest listed prime not below the minimum, so 8 gives 11 and a listed
    /// prime gives itself. Above 7199369 the next prime is searched for.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(8, 11)]
    [InlineData(7199369, 7199369)]
    [InlineData(7199370, 7199371)]
    public void Table_sizes_are_the_listed_primes_and_beyond_them_the_next_fit(int min, int size) =>
        Assert.Equal(size, SerializableDictionary<int, int>.PrimeHelper.GetPrime(min));

    [Fact]
    public void Growth_doubles_to_a_prime_and_stops_below_the_longest_array()
    {
        Assert.Equal(17, SerializableDictionary<int, int>.PrimeHelper.ExpandPrime(7));
        // Twice 1,100,000,000 exceeds the largest int, 2,147,483,647, so the size must settle on a
        // fixed upper limit instead of overflowing.
        Assert.Equal(2146435069, SerializableDictionary<int, int>.PrimeHelper.ExpandPrime(1_100_000_000));
        Assert.Equal(
            "min < 0",
            Assert.Throws<ArgumentException>(() => SerializableDictionary<int, int>.PrimeHelper.GetPrime(-1)).Message
        );
        Assert.False(SerializableDictionary<int, int>.PrimeHelper.IsPrime(9));
        Assert.True(SerializableDictionary<int, int>.PrimeHelper.IsPrime(2));
    }

    [Fact]
    public void A_copied_holder_keeps_the_table_as_it_was_and_answers_at_once()
    {
        // Four keys enlarge the table to seven slots and the removal then frees slot 1, so the
        // copy has to carry over both unused slots and a free list.
        var map = Filled("a", "b", "c", "d");
        map.Remove("b");
        var authored = new SceneObject("Holder");
        authored.Add(new Holder { map = map });

        var copy = authored.Copy().Get<Holder>()!.map;

        Assert.NotSame(map, copy);
        foreach (var field in new[] { "_Buckets", "_HashCodes", "_Next", "_Keys", "_Values" })
            Assert.Equal(
                (IEnumerable<object?>)Stored<Array>(map, field).Cast<object?>(),
                Stored<Array>(copy, field).Cast<object?>()
            );
        foreach (var field in new[] { "_Count", "_Version", "_FreeList", "_FreeCount" })
            Assert.Equal(Stored<int>(map, field), Stored<int>(copy, field));
        // Looking up a key shows that the copied buckets and hash codes work without rebuilding
        // the table.
        Assert.Equal(4, copy["d"]);
        copy.Add("e", 5);
        // The new key takes the freed slot 1 in the copy, while the source map does not receive
        // it.
        Assert.Equal(["a", "e", "c", "d"], copy.Keys);
        Assert.False(map.ContainsKey("e"));
    }

    /// <summary>
    /// Values are the one-based positions of the keys, and each key is one Add, so slots follow the
    /// argument order and the version equals the number of keys.
    /// </summary>
    private static SerializableDictionary<string, int> Filled(params string[] keys)
    {
        var map = new SerializableDictionary<string, int>();
        foreach (var (index, key) in keys.Index())
            map.Add(key, index + 1);
        return map;
    }

    /// <summary>
    /// Fields are found by name at run time, so renaming one in the dictionary breaks these tests
    /// without a compile error.
    /// </summary>
    private static T Stored<T>(object map, string name) =>
        (T)map.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(map)!;

    /// <summary>
    /// Turns a result into text, with null as an empty text, and an exception into its type name;
    /// messages are left out because the two maps word them differently.
    /// </summary>
    private static string Outcome(Func<object?> act)
    {
        try
        {
            return $"{act()}";
        }
        catch (Exception e)
        {
            return e.GetType().Name;
        }
    }

    /// <summary>
    /// Takes the interface, so both maps run the same calls. Removals return whether something was
    /// removed, and actions without a result return null.
    /// </summary>
    private static object? Apply(IDictionary<int, int> map, Act act, int key, int value)
    {
        switch (act)
        {
            case Act.Write:
                map[key] = value;
                return null;
            case Act.Add:
                map.Add(key, value);
                return null;
            case Act.Remove:
                return map.Remove(key);
            case Act.RemovePair:
                return map.Remove(new KeyValuePair<int, int>(key, value));
            default:
                map.Clear();
                return null;
        }
    }

    private sealed class Holder : Component
    {
        public SerializableDictionary<string, int> map = new();
    }
}
