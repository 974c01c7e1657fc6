using Brindlemoor.Data;

namespace Brindlemoor.Tools;

/// <summary>Empties one member before a build, so that the object it refers to is not carried into the build.</summary>
public sealed class NullifyForBuild : Component, IBuildPreparation
{
    /// <summary>A member of an engine-object type.</summary>
    public DataBinder.Member? target;

    public void PrepareForBuild()
    {
        if (target is null)
            return;
        target.Init();
        target.SetValue(null);
    }
}
