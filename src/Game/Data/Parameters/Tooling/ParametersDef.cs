namespace Brindlemoor.Data;

/// <summary>A parameter set as tools list it.</summary>
public sealed record ParametersDef(string name, Type type);
