using System.Text.Json;
using Brindlemoor.Content.Sites;
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Brindlemoor.Simulation;
using Korvel.Events;

namespace Brindlemoor.Content.Loading;

/// <summary>Reads the whole content folder at start-up, so that a mistake in it never waits for a player to find it.</summary>
public static class GameAssets
{
    /// <summary>
    /// Starts readying, on another thread, what the first reading of the content waits for: how its files map to objects,
    /// and the list of sites. <see cref="Register"/> needs nothing of it, and may run while it does.
    /// </summary>
    public static Task Prepare() =>
        Task.Run(() =>
        {
            ContentJson.Prepare([
                typeof(Dictionary<string, JsonElement>),
                typeof(string[]),
                typeof(GameConfig),
                typeof(WorldFile),
                typeof(PowerUpsFile),
                typeof(LocationFile),
                typeof(SkinsFile),
                typeof(SeasonsFile),
                typeof(WheelFile),
                typeof(GlobalConfig),
                typeof(ServiceSettings),
            ]);
            _ = SiteCatalog.Designs;
        });

    /// <exception cref="ContentException">A file is missing or malformed.</exception>
    public static void Register(ContentFolder? folder = null)
    {
        folder ??= ContentFolder.Shipped;

        Publish("Fonts/Black", Font.Black);
        Publish("Fonts/Bold", Font.Bold);

        var localizer = TextFiles.Read(folder);
        Publish(Localizer.ResourcePath, localizer);
        Publish(Keys.ResourcePath, new Keys { keys = [.. localizer.Default.Entries.Keys] });

        Publish(GameConfig.ResourcePath, folder.Read<GameConfig>("tuning.json"));
        Publish(WorldManager.ResourcePath, new WorldManager { worlds = WorldFile.ReadAll(folder) });
        Publish(LocationManager.ResourcePath, new LocationManager());
        Publish(UpgradableManager.ResourcePath, new UpgradableManager());
        Publish(PowerUpManager.ResourcePath, new PowerUpManager());
        Publish(nameof(PrefabResources), BlankOrnaments.Build());

        var skins = SkinsFile.Read(folder);
        Publish(WorkerSkinManager.PATH, skins);
        Publish(EventManager.PATH, SeasonsFile.Read(folder, skins));
        Publish(SpinItemManager.ResourcePath, WheelFile.Read(folder));
        Publish(GlobalConfig.PATH, folder.Read<GlobalConfig>("global.json"));
        Publish(ServiceSettings.PATH, folder.Read<ServiceSettings>("services.json"));
    }

    private static void Publish(string name, object asset) => Assets.Register(name, () => asset);
}
