/*
 * Keeps the workers and carriers of a location and routes each worker to its next activity. Setup
 * has to come before any spawning, since it finds the cells where figures are placed, and
 * RestoreData before OnPlay, which reads the count it stores. New workers pass through FreeWorker,
 * which sends them to celebrate, wander, sleep or idle; idling leads into a queue that Digger
 * empties through PeekFreeWorker and GetFreeWorker. Changes to the list of sleepers renumber the
 * workers that are awake and raise OnWorkerSleepChanged.
 */
using Vru.pooling;

namespace Brindlemoor.Simulation;

/// <summary>The people of a location. It spawns them and decides what a worker does whenever it comes free.</summary>
public sealed class Village : ConstructionSub
{
    /// <summary>
    /// Paces both the workers that OnPlay brings in and the carriers.
    /// </summary>
    private const float SecondsBetweenSpawns = 1;

    public required Transform spawnPoint;

    /// <summary>Workers walk from <see cref="spawnP0"/> to <see cref="spawnP1"/> and hop onto <see cref="spawnP2"/>.</summary>
    public bool useAltSpawnPoint;
    public Transform? spawnP0;
    public Transform? spawnP1;
    public Transform? spawnP2;
    public required Transform endPoint;
    public required Transform giantPoint;
    public required Transform elderPoint;
    public required Template<Worker> malePrefab;
    public required Template<Worker> femalePrefab;
    public required Template<Carrier> carrierPrefab;

    private readonly Queue<Worker> freeWorkers = [];
    private double lastTimeSpawnCarrier;
    private int preSpawn;

    public event Action OnWorkerSleepChanged = delegate { };

    // The five cells are looked up by Setup.
    public BlockData SpawnBlock { get; private set; } = null!;

    /// <summary>Where workers appear. Only what can be reached from here gets dug.</summary>
    public BlockData WorkerSpawnBlock { get; private set; } = null!;
    public BlockData EndBlock { get; private set; } = null!;
    public BlockData GiantBlock { get; private set; } = null!;
    public BlockData ElderBlock { get; private set; } = null!;

    /// <summary>In the order in which they fell asleep.</summary>
    public List<Worker> SleepWorkers { get; } = [];

    /// <summary>Every digging worker, in the order of spawning.</summary>
    public List<Worker> AllWorkers { get; } = [];

    public bool HasFreeWorker => freeWorkers.Count > 0;

    internal BlockMapLive Live => construction.site.blockMapLive;

    /// <summary>
    /// Null unless the switch is on and all three points are set; workers then start at spawnPoint
    /// without a walk.
    /// </summary>
    private (Vector3 Start, Vector3 Edge, Transform Landing)? WalkIn =>
        useAltSpawnPoint && spawnP0 is not null && spawnP1 is not null && spawnP2 is not null
            ? (spawnP0.Position, spawnP1.Position, spawnP2)
            : null;

    /// <summary>
    /// Empties the lists without despawning the figures in them. A point outside the block map
    /// throws and leaves the later cells unset.
    /// </summary>
    public void Setup()
    {
        freeWorkers.Clear();
        SleepWorkers.Clear();
        AllWorkers.Clear();
        SpawnBlock = BlockAt(spawnPoint);
        EndBlock = BlockAt(endPoint);
        GiantBlock = BlockAt(giantPoint);
        ElderBlock = BlockAt(elderPoint);
        WorkerSpawnBlock = BlockAt(WalkIn?.Landing ?? spawnPoint);
        // Counts as a carrier's arrival, so the first real one is refused for a second after
        // setup.
        lastTimeSpawnCarrier = Time.Now;
    }

    /// <summary>Says how many workers the next play brings in.</summary>
    public void RestoreData(int preSpawn) => this.preSpawn = preSpawn;

    public void OnPlay()
    {
        // On a completed site the whole crowd appears at once and stays out of AllWorkers;
        // otherwise diggers arrive one by one.
        if (Live.Completed)
        {
            for (var i = 0; i < preSpawn; i++)
                SpawnCongratWorker();
        }
        else
        {
            StartRoutine(IESpawnWorker(preSpawn));
        }
        SleepersChanged();
    }

    public Worker? GetFreeWorker() => freeWorkers.TryDequeue(out var worker) ? worker : null;

    /// <summary>
    /// Leaves the worker at the head of the queue, so that Digger can let it wait there when no run
    /// of blocks is found for it.
    /// </summary>
    public Worker? PeekFreeWorker() => freeWorkers.TryPeek(out var worker) ? worker : null;

    /// <summary>Gives a worker that has finished what it was doing the next thing to do.</summary>
    public void FreeWorker(Worker worker)
    {
        // The state of the site goes before sleep: once it is completed or out of blocks, even a
        // worker that is not awake celebrates or wanders. An awake one joins the queue only when
        // DoIdle calls back.
        if (Live.Completed)
            worker.DoMoveToCongrat();
        else if (Live.NomoreBlock)
            worker.DoMoveRandom();
        else if (worker.IsAwake)
            worker.DoIdle(() => freeWorkers.Enqueue(worker));
        else
            worker.DoSleep();
    }

    public void AddSleepWorker(Worker worker)
    {
        if (SleepWorkers.Contains(worker))
            return;
        SleepWorkers.Add(worker);
        SleepersChanged();
    }

    public void RemoveSleepWorker(Worker worker)
    {
        if (SleepWorkers.Remove(worker))
            SleepersChanged();
    }

    /// <summary>Wakes every sleeper.</summary>
    public void RemoveAllSleepWorker()
    {
        // Takes the head afresh each time because the list shrinks during the loop. OnAwake must
        // remove the worker from SleepWorkers, or the loop would not end.
        while (SleepWorkers is [var first, ..])
            first.OnAwake();
        SleepersChanged();
    }

    /// <summary>Brings in a digging worker: a man, or else either with an even chance.</summary>
    public void SpawnWorker(bool male)
    {
        var worker = NewWorker(male);
        if (WalkIn is var (start, edge, _))
        {
            worker.OnWalk();
            // The worker is not free until the hop is over, so it cannot be given digging on the
            // way in.
            worker.Transform.WalkAndHop(start, edge, WorkerSpawnBlock.StandPosition, delay: 0, worker, () =>
                FreeWorker(worker)
            );
        }
        else
        {
            FreeWorker(worker);
        }
        AllWorkers.Add(worker);
        // Follows the Add so that the newcomer is numbered too; the sleep event is not raised.
        Renumber();
    }

    public void SpawnCongratWorker() => SpawnVillager().ForceCongrat();

    public Villager SpawnVillager() => NewWorker(male: false);

    /// <summary>A carrier at the entry, or null when the last one came less than a second ago.</summary>
    public Carrier? SpawnNewCarrier()
    {
        // A refusal leaves the stored time alone, so repeated calls do not prolong the wait: after
        // a carrier at 10.0, a call at 10.6 gives null and one at 11.0 succeeds.
        if (Time.Now - lastTimeSpawnCarrier < SecondsBetweenSpawns)
            return null;

        lastTimeSpawnCarrier = Time.Now;
        var carrier = PoolingMaster.Spawn(carrierPrefab, Transform);
        carrier.Initialize(this);
        carrier.navAgent.PlaceOn(SpawnBlock);
        return carrier;
    }

    public void DespawnAll()
    {
        DespawnWorker();
        DespawnCarrier();
    }

    public void DespawnWorker() => DespawnEvery<Worker>();

    public void DespawnCarrier() => DespawnEvery<Carrier>();

    protected override void OnDrawGizmos()
    {
        var entrance = construction.site.entrancePoint.Position;
        Gizmos.Color = Color.Yellow;
        Gizmos.Line(spawnPoint.Position, entrance);
        if (WalkIn is not var (start, edge, landing))
            return;
        Gizmos.Line(start, edge);
        Gizmos.Line(edge, landing.Position);
        Gizmos.Line(landing.Position, entrance);
    }

    private IEnumerator<Wait> IESpawnWorker(int count)
    {
        for (var i = 0; i < count; i++)
        {
            SpawnWorker(male: i == 0);
            yield return Wait.Seconds(SecondsBetweenSpawns);
        }
    }

    private Worker NewWorker(bool male)
    {
        // False does not mean a woman: it leaves the choice to an even draw.
        var prefab = male || Rng.Value < 0.5f ? malePrefab : femalePrefab;
        var worker = PoolingMaster.Spawn(prefab, Transform);
        worker.Initialize(this);
        worker.navAgent.PlaceOn(WorkerSpawnBlock);
        return worker;
    }

    private void DespawnEvery<T>()
        where T : Component
    {
        // Searches the children instead of AllWorkers, which lacks the celebrating workers. The
        // lists keep their entries until Setup clears them.
        foreach (var figure in Owner.GetAllInChildren<T>())
        {
            // Comes before the despawn, so that no tween goes on moving a figure that is back in
            // the pool.
            Tweens.Stop(figure);
            PoolingMaster.Despawn(figure.Owner);
        }
    }

    private BlockData BlockAt(Transform point) =>
        Live.GetBlock(construction.site.WorldToCoords(point.Position, fromTopOfBlock: false))
        ?? throw new InvalidOperationException($"{point} lies outside the block map.");

    private void SleepersChanged()
    {
        Renumber();
        OnWorkerSleepChanged();
    }

    private void Renumber()
    {
        // Awake workers get consecutive numbers in spawning order, and sleepers keep their old
        // ones. With A, B and C where B sleeps, A gets 0 and C gets 1.
        var index = 0;
        foreach (var worker in AllWorkers)
        {
            if (!SleepWorkers.Contains(worker))
                worker.WorkerIndex = index++;
        }
    }
}
