namespace Brindlemoor.Data;

/// <summary>Gives a property the name by which remote tuning finds it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public class NamedAttribute(string name) : Attribute
{
    public readonly string name = name;
}
