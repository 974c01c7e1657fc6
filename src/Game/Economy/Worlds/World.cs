using Brindlemoor.Data;
using Brindlemoor.Foundation;
using Brindlemoor.Services;
using Brindlemoor.Simulation;
using Korvel;

namespace Brindlemoor.Economy;

/// <summary>One of the parallel games: its own gold, level, upgrades, power-ups and locations, in its own save file.</summary>
public sealed class World : Asset, IDMeta
{
    [Guid]
    public required string id;
    public string displayName = "";
    public WorldType type;

    [ReadOnly]
    public required string fileName;

    /// <summary>Whether this is one of the worlds open only while its season runs.</summary>
    public bool IsSeasonal => type is WorldType.Halloween or WorldType.Christmas or WorldType.NewYear;

    /// <summary>Keeps the file in JSON, as earlier builds did, instead of the binary format.</summary>
    public bool useOldDataStorage;

    /// <summary>Where the level is reported; empty for a world without a leaderboard.</summary>
    public string leaderboardId = "";

    public required LocationUpgradable moneyUpgradable;
    public required SpeedUpgradable speedUpgradable;
    public required LocationUpgradable workerUpgradable;
    public required LocationUpgradable powerUpgradable;

    /// <summary>Authored but inert: it is never woken, bound or saved.</summary>
    public required LocationUpgradable toolUpgradable;
    public required LocationUpgradable criticalUpgradable;
    public required LocationUpgradable staminaUpgradable;

    public required PowerUpGold videoGold;
    public required PowerUpSpeed videoSpeed;
    public required PowerUpPower videoPower;

    /// <summary>Authored but inert, like <see cref="toolUpgradable"/>.</summary>
    public required PowerUp costReducer;

    public required ElderData elderData;

    /// <summary>In the order in which they are played.</summary>
    public LocationData[] locations = [];

    private IDataPersistent[]? persistables;

    public SecuredDouble Gold { get; set; }

    /// <summary>The experience gathered towards the next level.</summary>
    public SecuredDouble XP { get; set; }
    public SecuredInt Level { get; set; }
    public int Index { get; set; }
    public LocationData[] Locations => locations;

    /// <summary>The upgrades sold in the worker popup.</summary>
    public IReadOnlyList<Upgradable> WorkerUpgraders =>
        field ??= [powerUpgradable, criticalUpgradable, staminaUpgradable];

    public IReadOnlyList<PowerUp> PowerUps => field ??= [videoGold, videoSpeed, videoPower];

    /// <summary>Everything that has a record in the world's file, in the order written.</summary>
    public IReadOnlyList<IDataPersistent> Persistables =>
        persistables ??= [
            .. Upgraders,
            .. PowerUps,
            elderData,
            .. locations.SelectMany(location => location.Persistables),
        ];

    public int CompletedLocationCount => locations.Count(location => location.Completed);
    public int LastCompletedLocationIndex => Array.FindLastIndex(locations, location => location.Completed);

    /// <summary>The location after the last completed one, whatever gaps lie before that.</summary>
    public LocationData CurrentDiggingLocation =>
        locations[Math.Min(LastCompletedLocationIndex + 1, locations.Length - 1)];

    public double LastActiveTime
    {
        get => Settings.GetLastActiveTimeWorld(id);
        set => Settings.SetLastActiveTimeWorld(id, value);
    }

    /// <summary>In seconds; zero for a world that has never been left.</summary>
    public double TimeSinceLastActive => LastActiveTime > 1 ? TimeUtils.CurrentSeconds - LastActiveTime : 0;

    public IEnumerable<KeyValuePair<string, object>> Meta
    {
        get
        {
            persistables = null;
            return [.. Persistables.Select(each => new KeyValuePair<string, object>(each.Key, each)), new(id, this)];
        }
    }

    private IReadOnlyList<Upgradable>? upgraders;

    /// <summary>The world's file, which holds the records of its upgrades, power-ups, elder and locations.</summary>
    public IPersistentDataStorage DataStorage => Store;

    private IReadOnlyList<Upgradable> Upgraders =>
        upgraders ??= [moneyUpgradable, speedUpgradable, workerUpgradable, .. WorkerUpgraders];

    private AbstractDataStorage Store =>
        field ??= useOldDataStorage
            ? new JsonDataStorage(FileUtils.GetDocumentPath(fileName))
            : new BinaryDataStorage(FileUtils.GetDocumentPath(fileName));

    /// <summary>Returns the world to its authored state, ready for <see cref="Load"/>.</summary>
    public void Wakeup()
    {
        foreach (var upgrader in Upgraders)
        {
            upgrader.Wakeup();
            upgrader.World = this;
        }
        foreach (var powerUp in PowerUps)
            powerUp.Wakeup(this);
        elderData.Wakeup();
        foreach (var (index, location) in locations.Index())
        {
            location.Index = index;
            location.World = this;
            location.Wakeup();
        }
    }

    public void Load()
    {
        foreach (var persistable in Persistables)
            persistable.BindPersistentData(Store.GetData(persistable.Key));
        Gold = Store.GetSecuredDouble(Constants.GoldKey);
        XP = Store.GetSecuredDouble(Constants.XPKey);
        Level = SecuredInt.Max(1, Store.GetSecuredInt(Constants.LevelKey));
    }

    public void Save()
    {
        foreach (var persistable in Persistables)
            Store.Store(persistable);
        Store.SetSecuredDouble(Constants.GoldKey, Gold);
        Store.SetSecuredDouble(Constants.XPKey, XP);
        Store.SetSecuredInt(Constants.LevelKey, Level);
        Store.Save();
    }

    /// <summary>Writes this world's upgrades and power-ups into the global parameters.</summary>
    public void BindParameters()
    {
        foreach (var upgrader in Upgraders)
            upgrader.BindParameter();
        foreach (var powerUp in PowerUps)
            powerUp.BindParameter();
    }

    public void SaveLastActiveTime() => LastActiveTime = TimeUtils.CurrentSeconds;

    /// <summary>The gold paid for leaving the level.</summary>
    public SecuredDouble GetLevelUpBonus(int level) =>
        1000.0
        * level
        * level switch
        {
            <= 10 => 1,
            < 20 => 2,
            _ => level / 10,
        };

    public void AddScoreToLeaderBoard()
    {
        if (leaderboardId is not "")
            PlayGameServicesUtils.AddScoreToLeaderBoard(Level, leaderboardId);
    }

    /// <summary>Does nothing: the content check looks for clashing ids.</summary>
    public void Verify() { }

    /// <summary>Does nothing: ids are written in the content files.</summary>
    public void ChangeID() { }
}
