namespace Brindlemoor.Data;

/// <summary>Marks a field that holds the name of a global parameter.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ParameterNameAttribute : Attribute;
