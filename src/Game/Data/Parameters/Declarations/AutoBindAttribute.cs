namespace Brindlemoor.Data;

/// <summary>Has the build of a parameter set fill this property with the node of that name.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AutoBindAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
