namespace Brindlemoor.Data;

/// <summary>Declares one node of the parameter set whose class it is placed on.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public abstract class BaseParameterAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The declared node, not yet wired; null for a kind of declaration that has none.</summary>
    public virtual IParameter? Create() => null;

    /// <summary>Connects the node to its inputs, once every node of the set exists.</summary>
    public virtual void Wire(IParameter node, BaseParameters set) { }

    protected static IParameter? FindInput(BaseParameters set, string name)
    {
        if (set[name] is null)
            Log.Error($"Paramter {name} not found");
        return set[name];
    }
}
