namespace Halvex;

/// <summary>Shows a field in the authoring tools only while another field of the object has the given value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConditionalVisibilityAttribute(string conditionalPropertyPath, bool condition = true) : Attribute
{
    public string conditionalPropertyPath = conditionalPropertyPath;
    public bool condition = condition;
}
