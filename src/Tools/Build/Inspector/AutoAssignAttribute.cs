namespace Brindlemoor.Tools;

/// <summary>Marks a member that <see cref="AutoAssignFields"/> fills with a component found in the scene.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = false)]
public sealed class AutoAssignAttribute(AutoAssignAttribute.Scope scope, bool ignoreNonNull) : Attribute
{
    public readonly Scope scope = scope;

    /// <summary>Leaves a member of a reference type alone when it already holds something.</summary>
    public readonly bool ignoreNonNull = ignoreNonNull;

    public enum Scope
    {
        Children = 0,
        Parent = 1,
        Global = 2,
    }
}
