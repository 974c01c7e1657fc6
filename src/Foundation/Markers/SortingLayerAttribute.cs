namespace Brindlemoor.Foundation;

/// <summary>Edits a text field as the choice of a drawing layer in the authoring tools.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SortingLayerAttribute : Attribute;
