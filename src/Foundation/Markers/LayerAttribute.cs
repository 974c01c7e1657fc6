namespace Halvex;

/// <summary>Edits a whole-number field as the choice of one layer in the authoring tools.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LayerAttribute : Attribute;
