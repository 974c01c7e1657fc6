namespace Brindlemoor.Economy;

/// <summary>The formulas of a table of tiers, for tools to show. A part that starts with "[F]" names a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FactorsDrawerAttribute(Type parentType) : Attribute
{
    public readonly Type parentType = parentType;
    public readonly string[] infoCost = ["[F]baseCost", " + ", "[F]costFactor", "*", "[F]costFactor2", " ^ (n-1)"];
    public readonly string[] infoValue = ["[F]baseValue", " + ", "[F]valueFactor", " * (n-1)"];
}
