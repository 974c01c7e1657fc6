namespace Halvex;

/// <summary>Edits a pair of numbers as a range between two limits in the authoring tools.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MinMaxAttribute(float min, float max) : Attribute
{
    public float MinLimit = min;
    public float MaxLimit = max;
}
