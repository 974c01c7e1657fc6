namespace Brindlemoor.Tools;

/// <summary>A file of the project that a variant takes in or leaves out.</summary>
public sealed class FileBuildCondition : IBuildCondition
{
    /// <summary>Relative to the project folder.</summary>
    public string path = "";

    public bool include;

    public string FullPath => BuildToolUtils.FullPath(path);
}
