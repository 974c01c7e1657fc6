namespace Halvex;

/// <summary>Start-up hooks that the engine runs around the first scene.</summary>
public static class Initialization
{
    /// <summary>Nothing needs doing yet before the first scene is built.</summary>
    [FirstSceneHook(afterLoad: false)]
    public static void OnBeforeSceneLoadRuntimeMethod() { }

    /// <summary>Nothing of its own after the first scene; the preloading hooks in on its own.</summary>
    [FirstSceneHook(afterLoad: true)]
    public static void OnAfterSceneLoadRuntimeMethod() { }
}
