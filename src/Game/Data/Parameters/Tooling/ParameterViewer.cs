namespace Brindlemoor.Data;

/// <summary>Points a developer's tools at one parameter. It does nothing in the game.</summary>
public sealed class ParameterViewer : Component
{
    public ParameterSelector parameter = new();
    public string parameterName = "";

    /// <summary>The sets that a selector can choose from.</summary>
    public static IReadOnlyList<ParametersDef> ParametersDef { get; } = [new(Parameters.Name, typeof(Parameters))];
}
