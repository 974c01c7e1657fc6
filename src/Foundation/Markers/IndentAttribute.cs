namespace Korvel;

/// <summary>Indents a field in the authoring tools.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class IndentAttribute(int indent = 1) : Attribute
{
    public int indent = indent;
}
