namespace Brindlemoor.Tools;

/// <summary>Keeps its object out of a build by switching it off.</summary>
public sealed class DisableForBuild : Component, IBuildPreparation
{
    public void PrepareForBuild() => Owner.SetActive(false);
}
