using Brindlemoor.Data;
using Brindlemoor.Foundation;
using Brindlemoor.Services;
using Brindlemoor.Simulation;
using Korvel;

namespace Brindlemoor.Economy;

/// <summary>One building site: what is authored about it, how far it is dug and what digging it earns.</summary>
public sealed class LocationData : Asset, IDataPersistent, IDMeta
{
    /// <summary>The walk between two blocks at speed 1, in seconds, as the income model reckons it.</summary>
    private const double WalkSeconds = 1.5;

    /// <summary>The key of the save record.</summary>
    [Guid]
    public required string id;
    public Sprite? icon;
    public string name = "";

    [LocaleKey]
    public string nameKey = "";

    [LocaleKey]
    public string customCompleteDes = "";

    /// <summary>The name of the design that <see cref="construction"/> is built from.</summary>
    public string site = "";
    public required Template<Construction> construction;
    public required LocationLayerData layerData;

    [Header("Max Upgrade Level")]
    public int moneyMaxLevel;
    public int speedMaxLevel;
    public int workerMaxLevel;
    public int powerMaxLevel;
    public int staminaMaxLevel;
    public int criticalMaxLevel;
    public int toolMaxLevel;

    [Header("Ornament")]
    public OrnamentData[] ornaments = [];

    /// <summary>The dig record. While the location is played, the site keeps its height up to date.</summary>
    public Data data = new();

    /// <summary>The cells that are damaged or gone at or below the remaining height, kept by the site.</summary>
    public List<BlockData> modifiedBlocks = [];

    private IDataPersistent[]? persistables;

    public string ID => id;
    public string Key => id;
    public string? DisplayName => T._(nameKey);
    public string? CustomCompleteDescription => T._(customCompleteDes);
    public int Index { get; set; }
    public bool IsCurrent { get; set; }

    public World World
    {
        get => field ?? throw new InvalidOperationException($"The world of {name} has not woken yet.");
        set;
    }

    public bool Completed => data.remainHeight < 0;
    public bool Played => data.played;
    public bool IsInProgress => Played && !Completed;

    /// <summary>The ornaments for sale, in the order in which they become ready.</summary>
    public List<OrnamentData> SortedOrnaments =>
        [
            .. ornaments
                .Where(each => !each.autoShow)
                .OrderBy(each => each.percentRequired)
                .ThenBy(each => each.cost.Value),
        ];

    public bool DoneAllOrnament => Array.TrueForAll(ornaments, each => each.autoShow || each.Unlocked);

    public IReadOnlyList<IDataPersistent> Persistables => persistables ??= [this, .. ornaments];

    public IEnumerable<KeyValuePair<string, object>> Meta
    {
        get
        {
            persistables = null;
            return Persistables.Select(each => new KeyValuePair<string, object>(each.Key, each));
        }
    }

    /// <summary>The layer being dug. A completed location is priced by its top layer.</summary>
    public LayerData CurrentLayer => layerData[Completed ? 0 : TopLayerHeight - data.remainHeight];

    public SecuredDouble Dps => GameConfig.Instance.villagerBaseDigPower / GameConfig.Instance.villagerBaseDigSpeed;
    public SecuredDouble VillagerMovingTime => WalkSeconds / UpgradableManager.Instance.SpeedUpgrader.Value;

    /// <summary>The seconds that one worker needs for a block. The model knows nothing of power upgrades or boosts.</summary>
    public SecuredDouble BlockTime => CurrentLayer.blockHP / Dps + VillagerMovingTime;

    // The layer list is as long as the dig box is high, so this is known without building the site.
    private int TopLayerHeight => layerData.layerDatas.Length - 1;

    public SecuredDouble BlocksForSeconds(double seconds) =>
        (seconds / BlockTime).Floor * UpgradableManager.Instance.WorkerUpgrader.Value;

    public SecuredDouble IncomPerBlock() => UpgradableManager.Instance.MoneyUpgrader.Value * CurrentLayer.blockGold;

    public SecuredDouble IncomForSeconds(double seconds) => BlocksForSeconds(seconds) * IncomPerBlock();

    public void Wakeup()
    {
        IsCurrent = false;
        foreach (var ornament in ornaments)
        {
            ornament.Location = this;
            ornament.Wakeup();
        }
    }

    public void Unlock()
    {
        if (data.played)
            return;
        data.played = true;
        Analytics.OnLocationUnlocked(this);
    }

    public AbstractPersistentData GetPersistentData()
    {
        if (IsCurrent)
            data = data.With(modifiedBlocks.Select(Vector3IntSimple.Of));
        return data;
    }

    public void BindPersistentData(AbstractPersistentData? record) =>
        data = record is Data stored ? stored.With(stored.destroyed ?? []) : new() { remainHeight = TopLayerHeight };

    public void RemoveData(IPersistentDataStorage store)
    {
        foreach (var persistable in Persistables)
            store.RemoveData(persistable.Key);
    }

    /// <summary>How far a location is dug.</summary>
    public sealed class Data : AbstractPersistentData
    {
        /// <summary>The height of the highest block left; -1 once the location is completed.</summary>
        public SecuredInt remainHeight;

        /// <summary>The cells that are damaged or gone at or below that height.</summary>
        public List<Vector3IntSimple> destroyed = [];
        public bool played;

        /// <summary>The share dug when the player last left, for the location map.</summary>
        public float progress;

        internal Data With(IEnumerable<Vector3IntSimple> cells) =>
            new()
            {
                remainHeight = remainHeight,
                destroyed = [.. cells],
                played = played,
                progress = progress,
            };
    }

    /// <summary>A saved cell.</summary>
    public struct Vector3IntSimple
    {
        public int x;
        public int y;
        public int z;

        /// <summary>The share of its hit points that the block has left; -1 when it is gone.</summary>
        public SecuredDouble alpha;

        internal static Vector3IntSimple Of(BlockData block) =>
            new()
            {
                x = block.Coords.X,
                y = block.Coords.Y,
                z = block.Coords.Z,
                alpha = block.Destroyed ? -1 : block.Alpha,
            };
    }
}
