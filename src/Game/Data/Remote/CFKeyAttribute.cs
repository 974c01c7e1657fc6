namespace Brindlemoor.Data;

/// <summary>The key of a configuration property in the remote document.</summary>
public sealed class CFKeyAttribute(string name) : NamedAttribute(name);
