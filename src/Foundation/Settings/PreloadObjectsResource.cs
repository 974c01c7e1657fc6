using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>Templates that are made once, right after the first scene has loaded: the asset "PreloadObjects".</summary>
public sealed class PreloadObjectsResource : Asset
{
    public const string ResourceName = "PreloadObjects";

    private static readonly PerBoot<PreloadObjectsResource?> cached = new();

    public Template[] preloadObjects = [];

    public static PreloadObjectsResource? Instance =>
        cached.Value ??= Assets.Find<PreloadObjectsResource>(ResourceName);

    /// <summary>Each template at its own pose, with no parent, in list order.</summary>
    [FirstSceneHook(afterLoad: true)]
    public static void Preload()
    {
        if (Instance is not { preloadObjects.Length: > 0 } resource)
            return;
        SuperLog.Log($"Preloading {resource.preloadObjects.Length} objects", resource, "Core", new Color(1, 0, 1, 1));
        foreach (var template in resource.preloadObjects)
            template.Instantiate();
    }
}
