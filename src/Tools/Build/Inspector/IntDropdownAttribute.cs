namespace Brindlemoor.Tools;

/// <summary>Offers an integer field as a choice of the whole numbers from min to max.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IntDropdownAttribute(int min, int max) : Attribute
{
    public readonly int min = min;
    public readonly int max = max;
}
