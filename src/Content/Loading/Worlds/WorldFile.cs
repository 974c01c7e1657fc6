/*
 * Builds the worlds with all that belongs to them. ReadAll takes the ids from worlds.json,
 * deserialises a WorldFile for each and calls ToWorld, which fetches the world's boosts, gives its
 * upgrades their ids and reads its locations. Everything is read at once, so a single broken
 * location stops the whole load with a ContentException. Worlds and locations keep the order of
 * their lists.
 */
using System.ComponentModel.DataAnnotations;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Loading;

/// <summary>
/// A file of content/worlds. Its name is the world's id, which names the player's save file and prefixes the keys in it,
/// so a world file must never be renamed.
/// </summary>
public sealed class WorldFile
{
    private const string ListFile = "worlds.json";

    public required string displayName;
    public required WorldType type;
    public string leaderboardId = "";
    /// <summary>
    /// Also decides the extension of the save's name, .json when true and .dat when false, so
    /// changing it for an existing world makes the game use another file name.
    /// </summary>
    public bool useOldDataStorage;

    /// <summary>Files of content/locations, in the order in which they are played.</summary>
    [MinLength(1)]
    public required string[] locations;

    public required LocationUpgradable money;
    public required SpeedUpgradable speed;
    public required LocationUpgradable worker;
    public required LocationUpgradable power;
    public required LocationUpgradable critical;
    public required LocationUpgradable stamina;
    public required LocationUpgradable tool;

    /// <summary>The worlds that content/worlds.json lists. A new game starts in the first.</summary>
    internal static World[] ReadAll(ContentFolder folder)
    {
        // The list is a bare array with no field to carry a MinLength attribute, so its emptiness
        // is checked here.
        var ids = folder.Read<string[]>(ListFile);
        return ids.Length > 0
            ? [.. ids.Select(id => folder.Read<WorldFile>(FileOf(id)).ToWorld(folder, id))]
            : throw new ContentException(ListFile, "", "There has to be a world.");
    }

    private static string FileOf(string id) => $"worlds/{id}.json";

    private World ToWorld(ContentFolder folder, string id)
    {
        var boosts = PowerUpsFile.Read(folder, id);
        return new()
        {
            AssetName = ContentFolder.Describe(FileOf(id)),
            id = id,
            displayName = displayName,
            type = type,
            fileName = $"{id}.{(useOldDataStorage ? "json" : "dat")}",
            useOldDataStorage = useOldDataStorage,
            leaderboardId = leaderboardId,
            moneyUpgradable = Keyed(money, nameof(money)),
            speedUpgradable = Keyed(speed, nameof(speed)),
            workerUpgradable = Keyed(worker, nameof(worker)),
            powerUpgradable = Keyed(power, nameof(power)),
            criticalUpgradable = Keyed(critical, nameof(critical)),
            staminaUpgradable = Keyed(stamina, nameof(stamina)),
            toolUpgradable = Keyed(tool, nameof(tool)),
            videoGold = boosts.gold,
            videoSpeed = boosts.speed,
            videoPower = boosts.power,
            costReducer = boosts.costReducer,
            elderData = new ElderData { id = $"{id}/elder" },
            locations = [.. locations.Select(ReadLocation)],
        };

        // Sets the id on the object that was deserialised and returns that same object, typed as
        // it came in, so that speed stays a SpeedUpgradable. The money upgrade of world w gets the
        // id w/upgrade/money, so renaming the C# field changes the id as well as the JSON name.
        TUpgradable Keyed<TUpgradable>(TUpgradable upgradable, string field)
            where TUpgradable : LocationUpgradable
        {
            upgradable.id = $"{id}/upgrade/{field}";
            return upgradable;
        }

        // Testing for the file first puts the blame on the list: a misspelt third name is reported
        // at locations[2] of the world file. A location file that exists but is malformed is
        // reported under its own name.
        LocationData ReadLocation(string location, int index) =>
            folder.Has(LocationFile.FileOf(location))
                ? LocationFile.Read(folder, location)
                : throw new ContentException(
                    FileOf(id),
                    $"{nameof(locations)}[{index}]",
                    $"There is no location file for \"{location}\"."
                );
    }
}
