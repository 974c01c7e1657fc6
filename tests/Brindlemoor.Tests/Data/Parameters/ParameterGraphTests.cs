/*
 * Tests the graph of named parameters, in which attributes on a class declare leaves and the
 * evaluators computed from them. Some tests use the global Parameters set, which must be
 * initialised before it is read. Others use two small sets at the end: Sample has one of many
 * kinds of declaration, and Faulty has mistakes. Writing to a leaf recomputes what depends on it
 * and notifies listeners, binders and setters.
 */
using Brindlemoor.Data;

namespace Brindlemoor.Tests.Data;

public sealed class ParameterGraphTests : EngineTest
{
    /// <summary>
    /// Each row names a leaf and then the complete list of finals it may move, so a new link in the
    /// global set can call for a longer row.
    /// </summary>
    [Theory]
    [InlineData(Names.MoneyUpgrade, Names.GoldMultiplierFinal, Names.GoldFinal)]
    [InlineData(Names.VideoGoldMultiplier, Names.GoldMultiplierFinal, Names.GoldFinal)]
    [InlineData(Names.MagicSpeed, Names.SpeedMultiplierFinal, Names.DigSpeedMultiplierFinal)]
    [InlineData(Names.SpeedUpgrade, Names.SpeedMultiplierFinal)]
    [InlineData(Names.TapDigSpeedMultiplier, Names.DigSpeedMultiplierFinal)]
    [InlineData(Names.VideoPowerMultiplier, Names.PowerMultiplierFinal)]
    [InlineData(Names.ToolUpgrade, Names.PowerUpgradeTotalFinal)]
    [InlineData(Names.CriticalChanceUpgrade, Names.CriticalChanceFinal)]
    [InlineData(Names.StaminaUpgrade, Names.StaminaFinal)]
    public void A_leaf_of_the_global_set_moves_its_own_finals_and_no_others(string leaf, params string[] finals)
    {
        Parameters.InitializeInstance();
        var all = BaseParameters
            .ParameterPropertiesByDeclaredAttributes(typeof(Parameters))
            .Where(name => name.EndsWith("Final"))
            .ToList();
        // Seven is the marker, so no final may hold it beforehand. A final counts as moved only if
        // it passes the leaf's 7 on unaltered.
        Assert.DoesNotContain(all, name => Parameters.Find(name)!.Value == 7);

        Parameters.Find(leaf)!.Value = 7;

        Assert.Equal(finals.Order(), all.Where(name => Parameters.Find(name)!.Value == 7).Order());
    }

    [Fact]
    public void The_global_set_is_built_once()
    {
        // Before initialising, a selector finds nothing and gives null instead of throwing.
        Assert.Null(new ParameterSelector { child = Names.GoldBase }.Parameter);
        Parameters.InitializeInstance();
        var first = Parameters.Instance;

        // A second call logs an error and keeps the first set, as the identical StaminaFinal
        // shows.
        Parameters.InitializeInstance();

        ExpectError("[Parameters] Instance already initialized");
        Assert.Same(first[Names.StaminaFinal], Parameters.Instance.StaminaFinal);

        Parameters.InvalidateInstance();
        Assert.Null(Parameters.Find(Names.StaminaFinal));
        // Dropping a set that is already gone is logged as well, not thrown.
        Parameters.InvalidateInstance();
        ExpectError("[Parameters] Instance not yet initialized");
    }

    [Fact]
    public void A_change_reaches_listeners_at_once_and_they_read_the_new_result()
    {
        var set = new Sample();
        var seen = new List<double>();
        // Chained is (1 + x) squared: 9 at the start and 25 once x is 4. The listener reads the
        // value inside the event, so it must be recomputed by then.
        set["chained"]!.Changed += node => seen.Add(node.Value);

        set["x"]!.Value = 4;
        // Writing the same value again still notifies, hence two entries of 25.
        set["x"]!.Value = 4;

        Assert.Equal([25, 25], seen);
    }

    /// <summary>
    /// With x at 2 and y at 3: bonus replaces the usual starting 1 with 0.5 and gives 2.5, less is
    /// 2 - 3, ratio is 3 / 2, and clamped cuts the product of 6 to 5.
    /// </summary>
    [Theory]
    [InlineData("product", 6)]
    [InlineData("bonus", 2.5)]
    [InlineData("min", 2)]
    [InlineData("max", 3)]
    [InlineData("less", -1)]
    [InlineData("ratio", 1.5)]
    [InlineData("chained", 9)]
    [InlineData("clamped", 5)]
    [InlineData("bound", 5)]
    public void Each_kind_of_declaration_computes_its_value(string name, double value) =>
        Assert.Equal(value, new Sample()[name]!.Value.Value);

    [Fact]
    public void Writes_are_clamped_passed_on_or_refused_by_kind()
    {
        var set = new Sample();

        // Three answers to a write: bound limits it without a word, while a constant and an
        // evaluator log an error and keep their value.
        set["bound"]!.Value = 10;
        set["y"]!.Value = 10;
        ExpectError("Cannot change value of ConstantParameter");
        set["product"]!.Value = 10;
        ExpectError("Setting value for Evaluator is not allowed");

        Assert.Equal([5, 3, 6], new[] { "bound", "y", "product" }.Select(name => set[name]!.Value.Value));
    }

    [Fact]
    public void Mistakes_in_declarations_are_logged_and_skipped()
    {
        // The first x wins over its duplicate. The sum skips the lost name and the second x and
        // stays 2, the power without its exponent keeps its base, and a bridge to nothing reads 0.
        var set = new Faulty();

        ExpectError("Parameter with key x already existed");
        ExpectError("Parameter named lost not found for evaluator sum");
        ExpectError("[sum (SumEvaluator)] already contains x (Parameter)");
        ExpectError("Paramter lost not found");
        ExpectError("Error binding Mistyped");
        ExpectLog(LogLevel.Warning, "Binding for Mistyped is null");
        Assert.Equal([2, 2, 2, 0], new[] { "x", "sum", "power", "bridge" }.Select(name => set[name]!.Value.Value));
    }

    [Fact]
    public void A_binder_follows_its_parameter_by_value_while_enabled()
    {
        Parameters.InitializeInstance();
        var target = Place(new PrimitiveDataProvider());
        var binder = Place(
            new ParameterBinder
            {
                parameter = new() { child = Names.GoldMultiplierFinal },
                target = new(target, nameof(target.anInt)),
                converter = DataConverter.To(DataConverter.Type.Int),
            }
        );
        // Constructing the setter is what connects it, so the object itself can be dropped.
        _ = new ParameterSetter(Parameters.Instance.GoldFinal, target, nameof(target.securedDouble));

        Parameters.Instance.VideoGoldMultiplier.Value = 1500;
        Assert.Equal((1500, 1500), (target.anInt, target.securedDouble.Value));

        // Changing the child copies the new parameter's 120 at once and lets go of the old one, so
        // the 2 written next doesn't arrive.
        binder.ChangeChild(Names.StaminaFinal);
        Parameters.Instance.VideoGoldMultiplier.Value = 2;
        Assert.Equal(120, target.anInt);

        // Unlike a DataBinder, this binder stops following when disabled, and the stamina upgrade
        // leaves the target alone.
        binder.Enabled = false;
        Parameters.Find(Names.StaminaUpgrade)!.Value = 3;
        Assert.Equal(120, target.anInt);
    }

    /// <summary>
    /// Chained comes before the parameters it names, so the set must resolve names regardless of
    /// the order of declaration.
    /// </summary>
    [Pow("chained", "sum", "two")]
    [OneSum("sum", "x")]
    [Parameter("x", 2)]
    [Parameter("two", 2)]
    [ConstantParameter("y", 3)]
    [Product("product", "x", "y")]
    [OneSum("bonus", 0.5f, "x")]
    [Min("min", "x", "y")]
    [Max("max", "x", "y")]
    [Subtract("less", "x", "y")]
    [Div("ratio", "y", "x")]
    [ClampedParameter("clamped", "product", 0, 5)]
    [BoundParameter("bound", 5, 2)]
    private sealed class Sample : BaseParameters;

    [Parameter("x", 2)]
    [Parameter("x", 9)]
    [Sum("sum", "x", "lost", "x")]
    [Pow("power", "x", "lost")]
    [BridgeParameter("bridge", "lost")]
    private sealed class Faulty : BaseParameters
    {
        /// <summary>
        /// The name x belongs to a plain Parameter, which doesn't fit this property's type, so
        /// binding fails and is logged.
        /// </summary>
        [AutoBind("x")]
        public SumEvaluator? Mistyped { get; set; }
    }
}
