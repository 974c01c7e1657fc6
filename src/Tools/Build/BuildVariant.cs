namespace Brindlemoor.Tools;

/// <summary>One kind of build: which folders, files, flags and analytics keys go into it.</summary>
public sealed class BuildVariant
{
    public string name = "";
    public GameAnalyticBuildCondition gameAnalytics = new();
    public List<FolderBuildCondition> directories = [];
    public List<FileBuildCondition> files = [];
    public List<BuildFlagBuildCondition> flags = [];
}
