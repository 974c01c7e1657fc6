namespace Korvel;

/// <summary>Limits an object field, in the authoring tools, to objects of a type or an interface.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TypedObjectAttribute(Type type) : Attribute
{
    public Type type = type;
}
