namespace Brindlemoor.Data;

/// <summary>Marks a field that holds the name of a category of texts.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocaleCategoryAttribute : Attribute;
