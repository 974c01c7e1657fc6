namespace Brindlemoor.Tools;

/// <summary>A scene object's own step before a build.</summary>
public interface IBuildPreparation
{
    void PrepareForBuild();
}
