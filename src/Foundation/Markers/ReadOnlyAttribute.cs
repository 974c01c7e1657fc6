namespace Brindlemoor.Foundation;

/// <summary>Shows a field in the authoring tools without letting it be edited.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
