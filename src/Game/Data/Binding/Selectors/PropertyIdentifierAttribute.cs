namespace Brindlemoor.Data;

/// <summary>Lets a <see cref="PropertySelector{TOwner, TValue}"/> pick this property, by the given name or else its own.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PropertyIdentifierAttribute(string? name = null) : Attribute
{
    public readonly string? name = name;
}
