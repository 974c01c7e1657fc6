namespace Brindlemoor.Data;

/// <summary>A base for assets that have levels but are not bought.</summary>
public abstract class Levelable : Asset;
