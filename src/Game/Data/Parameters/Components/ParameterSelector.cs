namespace Brindlemoor.Data;

/// <summary>Names a node of the global set from content, which is loaded before the set exists.</summary>
public sealed class ParameterSelector
{
    public string parent = Parameters.Name;

    [ParameterName]
    public string child = "";

    /// <summary>The node; null when the set has none of that name or is not built yet.</summary>
    public IParameter? Parameter => Parameters.Find(child);
}
