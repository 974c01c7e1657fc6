namespace Halvex;

/// <summary>Marks a text field that names its object uniquely. Only authoring tools read it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NameIDAttribute(string callback = "") : Attribute
{
    /// <summary>What the authoring tools call on a change.</summary>
    public string callback = callback;
}
