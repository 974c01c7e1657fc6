/*
 * Holds the worlds and passes whole-game steps on to each: Wakeup resets them and gives them their
 * indexes, LoadAll then reads their files, and SaveAll writes them. Only BindParameters is limited
 * to the current world, which is found through LocationManager and not stored here.
 */
using Brindlemoor.Data;

namespace Brindlemoor.Economy;

/// <summary>All the worlds. The current one is the world of the current location.</summary>
public sealed class WorldManager : Asset, IDMeta
{
    public const string ResourcePath = "Worlds/WorldManager";

    private static readonly PerBoot<WorldManager> instance = new(() => Assets.Load<WorldManager>(ResourcePath));

    public required World[] worlds;

    public static WorldManager Instance => instance.Value;

    /// <summary>
    /// Wakeup clears the current location, so one must be set again before this or BindParameters
    /// is used.
    /// </summary>
    public World CurrentWorld => LocationManager.Instance.CurrentLocation.World;
    public World? Earth => GetWorld(WorldType.Earth);
    public World? Mars => GetWorld(WorldType.Mars);
    public World? Halloween => GetWorld(WorldType.Halloween);
    public World? Christmas => GetWorld(WorldType.Christmas);
    public World? NewYear => GetWorld(WorldType.NewYear);

    /// <summary>
    /// Built on first read and then kept, so later changes to the worlds' location arrays do not
    /// show here.
    /// </summary>
    public IReadOnlyList<LocationData> AllLocations => field ??= [.. worlds.SelectMany(world => world.locations)];
    public IEnumerable<KeyValuePair<string, object>> Meta => worlds.SelectMany(world => world.Meta);

    /// <summary>
    /// Returns the first world of the type, or null when the array has none, so callers must allow
    /// for a missing world.
    /// </summary>
    public World? GetWorld(WorldType type)
    {
        foreach (var world in worlds)
        {
            if (world.type == type)
                return world;
        }
        return null;
    }

    public void Wakeup()
    {
        foreach (var (index, world) in worlds.Index())
        {
            world.Index = index;
            world.Wakeup();
        }
        LocationManager.Instance.CurrentLocation = null;
    }

    public void LoadAll()
    {
        foreach (var world in worlds)
            world.Load();
        // Must follow the loop, since the score reported is the Level that Load has just read.
        AddScoreToLeaderBoard();
    }

    public void SaveAll()
    {
        foreach (var world in worlds)
            world.Save();
    }

    public void AddScoreToLeaderBoard()
    {
        foreach (var world in worlds)
            world.AddScoreToLeaderBoard();
    }

    public void BindParameters() => CurrentWorld.BindParameters();

    /// <summary>Does nothing: the content check looks for clashing ids.</summary>
    public void Verify() { }
}
