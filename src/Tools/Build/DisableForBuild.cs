namespace Brindlemoor.Tools;

/// <summary>Keeps its object out of a build by switching it off.</summary>
public sealed class DisableForBuild : Component, IBuildPreparation
{
    [DevCommand("Prepare For Build")]
    public void PrepareForBuild() => Owner.SetActive(false);
}
