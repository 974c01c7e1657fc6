namespace Brindlemoor.Foundation;

/// <summary>Shows the named fields of a nested record on one line in the authoring tools.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CompactAttribute(Type parentType, params string[] fields) : Attribute
{
    public Type parentType = parentType;
    public string[] fields = fields;
}
