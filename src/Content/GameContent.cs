namespace Brindlemoor.Content;

/// <summary>The game as a host sees it.</summary>
public static class GameContent
{
    private const string LaunchScene = "LaunchScene";

    /// <summary>Call once, right after the engine has booted.</summary>
    public static void Start()
    {
        Scenes.Register(LaunchScene, () => [TitleScreen.Build()]);
        Scenes.LoadNow(LaunchScene);
    }
}
