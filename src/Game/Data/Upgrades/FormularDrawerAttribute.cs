namespace Brindlemoor.Data;

/// <summary>The formula that a field takes part in, for tools to show. A part that starts with "[F]" names a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FormularDrawerAttribute(Type parentType, string label, bool lineBreak, params string[] parts)
    : Attribute
{
    public Type ParentType { get; } = parentType;
    public string Label { get; } = label;
    public bool LineBreak { get; } = lineBreak;
    public IReadOnlyList<string> Parts { get; } = parts;
}
