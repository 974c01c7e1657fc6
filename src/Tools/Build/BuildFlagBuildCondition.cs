namespace Brindlemoor.Tools;

/// <summary>A compile flag that a variant sets or clears.</summary>
public sealed class BuildFlagBuildCondition : IBuildCondition
{
    public bool include;
    public string flag = "";

    public string Name => flag;
}
