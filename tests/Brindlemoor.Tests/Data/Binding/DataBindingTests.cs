/*
 * Tests how values travel from data providers to views and from triggers back to their targets. A
 * DataBinder reads a path on its provider, when placed and again when the provider raises a
 * matching filter, and writes the result to a named member. An ActionTrigger goes the other way
 * and sets or calls the end of a chain. Card and View are the two ends, with members picked to
 * exercise fields, properties, methods, hiding and conversion.
 */
using Brindlemoor.Data;
using Conversion = Brindlemoor.Data.DataConverter.Type;

namespace Brindlemoor.Tests.Data;

public sealed class DataBindingTests : EngineTest
{
    /// <summary>
    /// The default of 2.9 is shared by the rows: text that isn't a number becomes 2 as an Int, and
    /// null becomes 2.9 as a Double. Fractions are cut, not rounded, so 1500.7 gives 1500. For
    /// Bool, null and anything equal to zero are false, Sunday included because its enum value is
    /// 0, while an object with no numeric reading, such as a vector, is true.
    /// </summary>
    public static TheoryData<Conversion, string, object?, object> Conversions =>
        new()
        {
            { Conversion.String, "+{0:0.#}", new SecuredDouble(2000), "+2k" },
            { Conversion.String, "[{0}]", null, "[]" },
            { Conversion.UpperCaseString, "a{0}", "b", "AB" },
            { Conversion.CapitalizedString, "{0}", "word", "word" },
            { Conversion.StringParams, "a;b", "{1}-{0}", "b-a" },
            { Conversion.Int, "", "12", 12 },
            { Conversion.Int, "", "twelve", 2 },
            { Conversion.Int, "", new SecuredDouble(1500.7), 1500 },
            { Conversion.Long, "", new SecuredInt(5), 5L },
            { Conversion.Float, "", 0.25, 0.25f },
            { Conversion.Double, "", new SecuredDouble(1234567), 1234567.0 },
            { Conversion.Double, "", null, 2.9 },
            { Conversion.Bool, "", "0", false },
            { Conversion.Bool, "", "5", true },
            { Conversion.Bool, "", DayOfWeek.Sunday, false },
            { Conversion.Bool, "", new SecuredDouble(0), false },
            { Conversion.Bool, "", Vector2.Zero, true },
            { Conversion.NotBool, "", null, true },
        };

    /// <summary>
    /// The rows are read when the test runs, so values such as SecuredDouble needn't be serialised
    /// for discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Conversions), DisableDiscoveryEnumeration = true)]
    public void Values_are_converted(Conversion type, string format, object? data, object expected) =>
        Assert.Equal(
            expected,
            new DataConverter
            {
                type = type,
                format = format,
                defaultValue = 2.9,
            }.Convert(data)
        );

    [Fact]
    public void A_binder_answers_to_its_filters_from_waking_until_destroyed()
    {
        var (card, view) = (Place(new Card { Count = 1 }), new View());
        // The filter name the card doesn't know must not spoil the mask built from the one it
        // does.
        var binder = Place(
            new DataBinder { provider = card, flag = card.GetFilters("upgrade", "unknown") }.Copying(
                "Count",
                view,
                "shown"
            )
        );
        // Placing the binder copies the value once, before any change is raised.
        Assert.Equal(1, view.shown);

        // The binder doesn't listen for this filter, so the view keeps 1 although Count is now 2.
        card.Change(2, "info");
        Assert.Equal(1, view.shown);

        // Disabling doesn't stop a binder. One matching filter among several is enough, and the 3
        // arrives. Destroying the owner is what ends it.
        binder.Enabled = false;
        card.Change(3, "info", "upgrade");
        Assert.Equal(3, view.shown);

        binder.Owner.DestroyNow();
        card.Change(4, "upgrade");
        Assert.Equal(3, view.shown);
    }

    /// <summary>
    /// An unresolved step ends the path at the last value reached, so the misspelt Lenght yields
    /// the title itself. A null on the way yields null, which is still written over "untouched".
    /// Doubled is a method and is called: 3 * 2 = 6.
    /// </summary>
    [Theory]
    [InlineData("Title.Length", 5)]
    [InlineData("Title.Lenght.More", "Speed")]
    [InlineData("Missing.Length", null)]
    [InlineData("Doubled", 6)]
    [InlineData("Enabled", false)]
    public void Paths_go_as_far_as_they_resolve_and_prefer_the_most_derived_member(string path, object? expected)
    {
        var view = new View { shown = "untouched" };

        // The first copy has no such member to write to, and must not keep the second from being
        // made.
        Place(
            new DataBinder { provider = Place(new Card { Count = 3 }) }
                .Copying(path, view, "Nowhere")
                .Copying(path, view, nameof(View.Show))
        );

        Assert.Equal(expected, view.shown);
    }

    // Past its first few calls a member is called through a delegate of its own, which must reach the same member and
    // still take what reflection would have converted.
    [Fact]
    public void A_member_bound_again_and_again_keeps_reading_and_writing_the_one_it_named()
    {
        var (card, view) = (Place(new Card()), new View());
        Place(
            new DataBinder { provider = card }
                .Copying("Doubled", view, nameof(View.Show))
                .Copying("Enabled", view, nameof(View.Flag))
                .Copying("Title.Length", view, nameof(View.Last))
                .Copying("Count", card, nameof(Card.Mirror))
                .Copying("Count", view, nameof(View.Wide))
        );

        // Twenty rounds go well past the change to delegates, and a new number each time would
        // show up a stale read. Mirror sits on the card itself, so source and target may be one
        // object.
        for (var count = 1; count <= 20; count++)
        {
            card.Change(count, "info");
            Assert.Equal(
                (count * 2, false, 5, count, (long)count),
                (view.shown, view.Flag, view.Last, card.Mirror, view.Wide)
            );
        }
    }

    [Fact]
    public void Static_providers_offer_constants()
    {
        var view = new View();

        Place(
            new DataBinder { provider = Place(new ConstantDataProvider()) }.Copying(
                nameof(Constants.LevelShowShop),
                view,
                "shown"
            )
        );

        Assert.Equal(Constants.LevelShowShop, view.shown);
    }

    [Fact]
    public void Each_copy_of_a_template_binds_its_own_objects()
    {
        // The binder refers to objects in its own tree, and instantiating must point those
        // references at the copies. If they still led to the template, the 7 would turn up in the
        // wrong place or nowhere.
        var root = new SceneObject("Card");
        var (card, view) = (root.Add(new Card()), root.Add(new PrimitiveDataProvider()));
        root.Add(new DataBinder { provider = card }.Copying("Count", view, nameof(view.anInt)));
        var (first, second) = (root.Instantiate(), root.Instantiate());

        first.Require<Card>().Change(7, "info");

        Assert.Equal(
            [7, 0, 0],
            new[] { first, second, root }.Select(each => each.Require<PrimitiveDataProvider>().anInt)
        );
    }

    [Fact]
    public void A_trigger_sets_or_calls_the_end_of_its_chain()
    {
        var card = Place(new Card());
        ActionTrigger To(params List<string> chain) =>
            Place(
                new ActionTrigger
                {
                    target = new() { target = card, chain = chain },
                }
            );

        // The steps before the last are walked, and the last is set or called. A chain that breaks
        // on the way does nothing.
        To("Owner", "Name").Trigger("Renamed");
        To("Nowhere", "Name").Trigger("Lost");
        // Without an argument Count ends up 0, so the single Bump that follows brings it to 1.
        To("Count").Trigger();
        To("Bump").Trigger();

        Assert.Equal(("Renamed", 1), (card.Owner.Name, card.Count));
    }

    private sealed class Card : DataProvider
    {
        public override IReadOnlyList<string> BindingFilters => BindingFilterSets.InfoProgressUpgrade;
        public int Count { get; set; }
        public string Title => "Speed";
        public string? Missing => null;
        /// <summary>
        /// Hides the inherited property. The path test expects false, which shows that the member
        /// of the most derived type wins.
        /// </summary>
        public new bool Enabled => false;
        public int Mirror { get; set; }

        public int Doubled() => Count * 2;

        public void Bump() => Count++;

        /// <summary>
        /// Count is set before the event goes out, because binders read it while the event is being
        /// raised.
        /// </summary>
        public void Change(int count, params string[] filters)
        {
            Count = count;
            RaiseDataChanged(filters);
        }
    }

    private sealed class View
    {
        public object? shown;

        /// <summary>
        /// Starts as true so that the false copied from Enabled is seen to arrive.
        /// </summary>
        public bool Flag { get; set; } = true;
        public object? Last { get; set; }

        // Reflection widens the number on its way in.
        public long Wide { get; set; }

        public void Show(object? value) => shown = value;
    }
}
