namespace Korvel;

/// <summary>Marks a text field that holds a generated unique id. Only authoring tools read it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class GuidAttribute : Attribute;
