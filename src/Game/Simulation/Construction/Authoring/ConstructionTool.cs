namespace Brindlemoor.Simulation;

/// <summary>Where the authoring files of a construction are kept.</summary>
public sealed class ConstructionTool : Component
{
    public string folderPath = "";
    public string texturePath = "";
    public string materialPath = "";
}
