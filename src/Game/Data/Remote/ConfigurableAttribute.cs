namespace Brindlemoor.Data;

/// <summary>Marks a property of an <see cref="IConfigurable"/> that a configuration may tune, under its name.</summary>
public sealed class ConfigurableAttribute(string name) : NamedAttribute(name);
