namespace Brindlemoor.Data;

/// <summary>Marks a member to be left out of the designers' notes.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class NoDoc : Attribute;
