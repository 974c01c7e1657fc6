namespace Halvex;

/// <summary>Edits an enumeration field as a set of flags in the authoring tools.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumFlagsAttribute : Attribute;
