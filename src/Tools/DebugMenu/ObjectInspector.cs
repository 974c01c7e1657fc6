namespace Brindlemoor.Tools;

/// <summary>Holds an object that a developer wants to look at; it does nothing itself.</summary>
public sealed class ObjectInspector : Component
{
    public object? target;
}
