using Brindlemoor.Economy;

namespace Brindlemoor.Simulation;

/// <summary>The root of a location in the scene: its ground, building, village, ore and ornaments.</summary>
public sealed class Construction : Component
{
    public Color backgroundColor;
    public float cameraSize = 18;

    /// <summary>How far above the top of the ground the camera's rig hangs.</summary>
    public float offsetY = 10;
    public event Action<Construction, BlockData> OnBlockDestroyed = delegate { };
    public event Action<Construction, List<BlockData>> OnBlocksDestroyed = delegate { };

    public ConstructionModel? model => field = field.OrNull() ?? Owner.GetInChildren<ConstructionModel>();
    public ConstructionSite site => field = field.OrNull() ?? Part<ConstructionSite>();
    public Village village => field = field.OrNull() ?? Part<Village>();
    public OreMine? oreMine => field = field.OrNull() ?? Owner.GetInChildren<OreMine>();
    public AbstractOrnament[] ornaments => field ??= [.. Owner.GetAllInChildren<AbstractOrnament>()];

    /// <summary>The location shown; set by <see cref="Setup"/>.</summary>
    public LocationData Data { get; private set; } = null!;

    /// <summary>Whether the last block fell during this visit. It stays false for a location finished earlier.</summary>
    public bool Completed { get; private set; }

    public void Setup(LocationData location)
    {
        Data = location;
        Completed = false;
        site.Setup(location);
        oreMine?.Setup();
        village.Setup();
        foreach (var ornament in ornaments)
            ornament.Setup();

        site.RestoreData(location.data.remainHeight, location.data.destroyed);
        var workers = UpgradableManager.Instance.WorkerUpgrader;
        village.RestoreData(Math.Min(workers.CurrentLevel, workers.CurrentMaxLevel));
        foreach (var ornament in ornaments)
            ornament.RestoreData();

        LightBaker.Slide(0);
        Owner.GetInChildren<DayNightCycle>()?.Setup(location);
    }

    public void Play() => village.OnPlay();

    public void Complete()
    {
        Completed = true;
        Owner.GetInChildren<DayNightCycle>()?.Complete();
    }

    public void Despawn()
    {
        village.DespawnAll();
        // The object lasts until the end of the frame, but the location's record and the cubes are no longer its own.
        Owner.SetActive(false);
        Owner.Destroy();
    }

    public void BlockDestroyed(BlockData block) => OnBlockDestroyed(this, block);

    public void BlocksDestroyed(List<BlockData> blocks) => OnBlocksDestroyed(this, blocks);

    private T Part<T>()
        where T : Component =>
        Owner.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Owner} has no {typeof(T).Name}.");
}
