namespace Halvex;

/// <summary>Keeps its object only in developer runs and debug builds.</summary>
public sealed class DebugOnly : Component
{
    protected override void OnWake()
    {
#if DEBUG
        const bool isDebugBuild = true;
#else
        const bool isDebugBuild = false;
#endif
        if (!isDebugBuild && !App.IsDev)
            Owner.DestroyNow();
    }
}
