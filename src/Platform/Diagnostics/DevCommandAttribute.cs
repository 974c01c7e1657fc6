namespace Brindlemoor.Platform;

/// <summary>Marks a method without parameters that the debug menu offers as a command of its component.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DevCommandAttribute(string label) : Attribute
{
    public string Label => label;
}
