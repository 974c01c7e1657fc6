namespace Brindlemoor.Data;

/// <summary>Marks a member for inclusion in the designers' notes.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class DocAttribute : Attribute;
