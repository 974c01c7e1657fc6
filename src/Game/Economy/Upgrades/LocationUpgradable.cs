using Brindlemoor.Data;
using Brindlemoor.Foundation;

namespace Brindlemoor.Economy;

/// <summary>An upgrade whose price grows geometrically and whose value grows in equal steps.</summary>
public class LocationUpgradable : Upgradable
{
    /// <summary>Names the leaf that receives the value.</summary>
    public required ParameterSelector parameterSelector;

    [Header("Default factors")]
    [FormularDrawer(
        typeof(LocationUpgradable),
        "Cost(n)",
        false,
        "[F]baseCost",
        " + ",
        "[F]costFactor",
        "*",
        "[F]costFactor2",
        " ^ (n-1)"
    )]
    public required SecuredDouble baseCost;
    public required SecuredDouble costFactor;
    public required SecuredDouble costFactor2;

    [FormularDrawer(typeof(LocationUpgradable), "Value(n)", false, "[F]baseValue", " + ", "[F]valueFactor", " * (n-1)")]
    public required SecuredDouble baseValue;
    public required SecuredDouble valueFactor;

    /// <summary>Tiers that replace all five numbers above up to some level. Their formulas still count from level 1.</summary>
    [Header("Override factors")]
    [FactorsDrawer(typeof(Factors))]
    public Factors[] factors = [];

    /// <summary>Unused: upgrades belong to a world.</summary>
    public LocationData? Location { get; set; }

    public override void Wakeup()
    {
        base.Wakeup();
        Parameter = parameterSelector.Parameter;
        BindParameter();
        TriggerChanged();
    }

    public override SecuredDouble GetCost(int n) =>
        GetFactors(Math.Max(n, 1)) is { } tier
            ? Geometric(tier.baseCost, tier.costFactor, tier.costFactor2, n)
            : Geometric(baseCost, costFactor, costFactor2, n);

    public override SecuredDouble GetValue(int n) =>
        GetFactors(Math.Max(n, 1)) is { } tier
            ? Linear(tier.baseValue, tier.valueFactor, n)
            : Linear(baseValue, valueFactor, n);

    /// <summary>The first tier that reaches the level.</summary>
    public Factors? GetFactors(int n)
    {
        foreach (var tier in factors)
        {
            if (tier.maxLevel >= n)
                return tier;
        }
        return null;
    }

    protected static SecuredDouble Linear(SecuredDouble first, SecuredDouble step, int level) =>
        level < 2 ? first : first + step * (level - 1);

    private static SecuredDouble Geometric(SecuredDouble first, SecuredDouble scale, SecuredDouble growth, int level) =>
        level < 2 ? first : first + scale * growth.Pow(level - 1);

    public sealed class Factors
    {
        public required SecuredDouble baseCost;
        public required SecuredDouble costFactor;
        public required SecuredDouble costFactor2;
        public required SecuredDouble baseValue;
        public required SecuredDouble valueFactor;

        /// <summary>The highest level that this tier applies to.</summary>
        public required SecuredInt maxLevel;
    }
}
