using Brindlemoor.Content.Interface;
using Brindlemoor.Content.Loading;
using Brindlemoor.LocalServices;
using Brindlemoor.Services;
using Brindlemoor.Simulation;
using Brindlemoor.Tools;

namespace Brindlemoor.Content;

/// <summary>The game as a host sees it.</summary>
public static class GameContent
{
    private const string PackageName = "com.velmora.brindlemoor";

    /// <summary>
    /// Starts readying, on other threads, what <see cref="Start"/> would otherwise wait for. A host calls it as early as it
    /// can, before it opens its window, and need not wait for it.
    /// </summary>
    public static Task Prepare() => Task.WhenAll(GameAssets.Prepare(), Scenes.PrepareFirstLoad());

    /// <summary>Call once, right after the engine has booted.</summary>
    /// <exception cref="ContentException">A content file is missing or malformed.</exception>
    public static void Start()
    {
        Register();
        Scenes.LoadNow(LaunchScene.Name);
    }

    /// <summary>Makes the assets, the scenes and the outside services available, without starting the game.</summary>
    public static void Register()
    {
        GameAssets.Register();
        Scenes.Register(LaunchScene.Name, LaunchScene.Build);
        Scenes.Register(Launcher.GameSceneName, GameSceneBuilder.Build);

        var system = SystemLayer.Create();
        LocalServiceSuite.Install(Identity(), alerts: system, ads: system, leaderboards: system);

        // The developer mode is the game's editor: its ads come from the mock network and play on the mock canvas.
        MockScreens.Create();
        if (App.IsDev)
        {
            Mediation.ClientFactory = () => new EditorMediation();
            Halvex.HVVersion.CheckVersion();
        }
    }

    private static AppIdentity Identity()
    {
        var version = typeof(GameContent).Assembly.GetName().Version ?? new(1, 0, 0);
        return new(
            "Brindlemoor",
            PackageName,
            version.ToString(3),
            VersionCode: version.Major * 10_000 + version.Minor * 100 + version.Build,
            Bootstrap.ObjectName,
            ServiceSettings.Instance.StorePage
        );
    }
}
