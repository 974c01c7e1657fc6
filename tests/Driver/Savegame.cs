using Brindlemoor.Economy;

namespace Brindlemoor.Driver;

/// <summary>Progress to start a game from. It is written as real save files, so the game loads it as it would a player's.</summary>
internal sealed record Savegame(int EarthLevel, string? Location, double Gold, double Diamonds, Action? Arrange)
{
    public bool IsBlank => this == new Savegame(1, null, 0, 0, null);

    /// <summary>The record of a location that was played and dug to the end.</summary>
    public static LocationData.Data Finished =>
        new()
        {
            remainHeight = -1,
            played = true,
            progress = 1,
        };

    public void Write()
    {
        var worlds = WorldManager.Instance;
        PowerUpManager.Instance.Wakeup();
        worlds.Wakeup();
        worlds.LoadAll();

        if (Location is not null)
            MoveTo(Location);
        worlds.worlds[0].Level = EarthLevel;
        worlds.CurrentWorld.Gold = Gold;
        Korvel.Settings.DataStorage.Diamond = Diamonds;
        Arrange?.Invoke();

        worlds.SaveAll();
        Korvel.Settings.DataStorage.Save();
    }

    private static void MoveTo(string name)
    {
        var location = WorldManager.Instance.AllLocations.FirstOrDefault(each => each.name == name)
            ?? throw new PlayFailure($"There is no location named {name}.");
        foreach (var earlier in location.World.locations[..location.Index])
            earlier.data = Finished;
        location.data.played = true;
        LocationManager.Instance.CurrentLocation = location;
    }
}
