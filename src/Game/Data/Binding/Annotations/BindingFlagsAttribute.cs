namespace Brindlemoor.Data;

/// <summary>Marks a field that holds a mask of a provider's filters.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BindingFlagsAttribute : Attribute;
