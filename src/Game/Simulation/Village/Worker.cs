/*
 * Runs a worker's cycle of digging, wandering, sleeping and waking as routines that end by handing
 * the worker back through village.FreeWorker. DoDig claims a run of blocks, DiggingList takes them
 * in order, and Digging walks, turns and starts the animation for one block. The animation's
 * events deal the damage, and the block's destruction nudges the waiting routine onward. Both
 * sides share currentBlock. Initialize has to run on each spawn before anything else, because
 * OnDespawn clears the village and the blocks.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Ui;

namespace Brindlemoor.Simulation;

/// <summary>The villager that digs, tires, sleeps until it is woken, and digs again.</summary>
public sealed class Worker : Villager
{
    private const int DustPerStroke = 8;
    private const float FacingToleranceDegrees = 1;
    private const float WanderRestSeconds = 1;

    /// <summary>The animator of the skin being worn.</summary>
    public required WorkerAnimatorController animator;
    public required ParticleEmitter dustParticle;
    public required ParticleEmitter sweatParticle;
    public required ParticleEmitter zzzParticle;
    public required WorkerTappable tappable;

    /// <summary>
    /// Set on arrival at the standing cell and cleared once the block is gone. While it is null,
    /// the animation's dig events do nothing.
    /// </summary>
    private BlockData? currentBlock;
    private List<BlockData> blockList = [];
    private WorkerSkinSelector[] skins = [];
    /// <summary>
    /// Game time of the spawn or the last waking. With a stamina of 30 and a value of 100, the
    /// worker counts as awake up to and including 130.
    /// </summary>
    private double lastTimeAwake;

    /// <summary>The place among the workers who are awake; only the first few are heard.</summary>
    public int WorkerIndex { get; set; }

    /// <summary>The block dug last, near which the next run starts.</summary>
    public BlockData lastBlock { get; private set; } = null!;
    public Vector3Int lastDir { get; private set; }

    /// <summary>The damage of one stroke. Every read rolls anew for a critical hit.</summary>
    public float EffectiveDiggingPower
    {
        get
        {
            var (config, parameters) = (GameConfig.Instance, Parameters.Instance);
            // The upgrade is added before multiplying: base 2, upgrade 3 and multiplier 4 give 20,
            // and a critical multiplier of 3 makes that 60.
            var power =
                (config.villagerBaseDigPower + parameters.PowerUpgradeTotalFinal.Value)
                * parameters.PowerMultiplierFinal.Value;
            if (Rng.Value < parameters.CriticalChanceFinal.Value.Value)
                power *= config.villagerCriticalDigPowerMultiplier;
            return power.AsFloat();
        }
    }

    /// <summary>
    /// Digging reads this once for each block, so an upgrade bought in the middle of a block shows
    /// from the next one.
    /// </summary>
    public SecuredDouble EffectiveDiggingSpeed =>
        (GameConfig.Instance.villagerBaseDigSpeed + WorldManager.Instance.CurrentWorld.speedUpgradable.DigValue)
        * Parameters.Instance.DigSpeedMultiplierFinal.Value;

    public SecuredDouble EffectiveSpeed =>
        GameConfig.Instance.villagerBaseMoveSpeed * Parameters.Instance.SpeedMultiplierFinal.Value;

    /// <summary>The seconds of work between two sleeps.</summary>
    public SecuredDouble EffectiveStamina => Parameters.Instance.StaminaFinal.Value;

    /// <summary>Whether the worker has stamina left.</summary>
    public bool IsAwake => Time.Now - lastTimeAwake <= EffectiveStamina.Value;

    public override void Initialize(Village village)
    {
        base.Initialize(village);
        // Without an entrance block the spawn block stands in, and the difference normalized below
        // is zero.
        lastBlock = Live.EntranceBlock ?? village.WorkerSpawnBlock;
        lastDir = PathFinder.NormalizeDirection(lastBlock.Coords - village.WorkerSpawnBlock.Coords);
        currentBlock = null;
        blockList = [];
        lastTimeAwake = Time.Now;
        tappable.Init(this);
        sweatParticle.Stop();
        zzzParticle.Stop();

        // Inactive children must be included, because Wear switches off every model but the worn
        // one.
        skins = [.. Owner.GetAllInChildren<WorkerSkinSelector>(includeInactive: true)];
        // Needs the skins gathered above, and may replace the animator, so the tool reset and the
        // idle pose come after it.
        OnChangeSkin(WorkerSkinManager.Instance.GetCurSkin());
        animator.ResetAllTools();
        OnIdle();

        // A worker can be initialized again after pooling. Removing the handlers first, which does
        // nothing if they are absent, keeps each subscribed once.
        Unsubscribe();
        Parameters.Instance.TapSpeedMultiplier.Changed += OnTapBoostChanged;
        WorkerSkinManager.Instance.OnChangeSkinEvent += OnChangeSkin;
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        (lastBlock, currentBlock, blockList) = (null!, null, []);
    }

    /// <summary>
    /// The agent and the worker must share one animator, or walking would play on a hidden model.
    /// If no model matches, Wear returns the current animator.
    /// </summary>
    public void OnChangeSkin(WorkerSkin targetSkin) =>
        navAgent.animator = animator = WorkerSkinSelector.Wear(skins, targetSkin, animator);

    public override void OnIdle()
    {
        // Digging leaves the animator at digging speed, so it is set back here.
        animator.ChangeSpeed(1);
        animator.Idle();
    }

    public override void OnCongrat()
    {
        animator.ChangeSpeed(1);
        animator.Congrat();
    }

    public override void OnWalk() => animator.Walk();

    /// <summary>Claims a run of blocks and digs them one after another.</summary>
    public void DoDig(List<BlockData> blockList)
    {
        this.blockList = blockList;
        // The whole run is claimed before the map is updated. DiggingList later releases the
        // blocks one by one, dug or not.
        foreach (var block in blockList)
            block.HeldBy = this;
        Live.UpdateNoMoreBlock();
        StartRoutine(DiggingList());
    }

    /// <summary>Told when the block that it is about to dig is destroyed, by whatever means.</summary>
    public void OnClaimedBlockDestroyed() => NudgeRoutines();

    /// <summary>The moment of the animation at which the tool hits.</summary>
    public void OnDigEvent()
    {
        if (currentBlock is null)
            return;
        // The power is read once here, so each stroke gets a single critical roll.
        currentBlock.TakeDamage(EffectiveDiggingPower);
        dustParticle.Emit(DustPerStroke);
    }

    public void OnStartDigging()
    {
        // With a limit of 3, the workers with index 0, 1 and 2 are heard.
        if (currentBlock is not null && WorkerIndex < GameConfig.Instance.maxWorkerSound)
            SoundManager.Instance?.PlayNormalDigging();
    }

    public void DoMoveRandom() => StartRoutine(IEMoveRandom());

    public void DoSleep()
    {
        var beds = Live.sleepableBlocks;
        // The count is tested first so that no index is drawn from an empty list. Without a bed,
        // or a way to the chosen one, the worker heads for the spawn block.
        if (beds.Count == 0 || !WalkTo(beds[Rng.Range(0, beds.Count)], OnSleep))
            WalkTo(village.WorkerSpawnBlock, OnSleep);
    }

    /// <summary>Wakes a sleeper and sends it back to work. Anyone else carries on undisturbed.</summary>
    public void OnAwake()
    {
        // Only OnSleep adds a worker to this list, so one still walking to bed is not woken, and a
        // second waking by tap or elder has no effect.
        if (!village.SleepWorkers.Contains(this))
            return;

        tappable.Owner.SetActive(false);
        animator.Idle();
        zzzParticle.Stop();
        // Must come before FreeWorker: with the old time, DiggingList would find the worker tired
        // and skip its new blocks.
        lastTimeAwake = Time.Now;
        village.RemoveSleepWorker(this);
        village.FreeWorker(this);
    }

    /// <summary>The elder is on his way, so a tap no longer wakes this sleeper.</summary>
    public void OnTargetedByElder() => tappable.Owner.SetActive(false);

    /// <summary>Tints the worker by the power-ups that are running.</summary>
    public IEnumerator<Wait> IEPowerupReaction()
    {
        // Runs until it is stopped from outside. The animator is read anew each frame, so a
        // changed skin gets its tint too.
        while (true)
        {
            var powerUps = PowerUpManager.Instance;
            switch (powerUps.VideoSpeed.Activated, powerUps.VideoPower.Activated)
            {
                case (true, true):
                    animator.OnSpeedPowerPowerup();
                    break;
                case (true, false):
                    animator.OnSpeedPowerup();
                    break;
                case (false, true):
                    animator.OnPowerPowerup();
                    break;
                default:
                    animator.OnNoPowerup();
                    break;
            }
            yield return Wait.Frame;
        }
    }

    protected override bool OrderWalk(BlockData target, Action? onArrival)
    {
        if (navAgent.TryDestination(BlockBelow, target, onArrival))
            return true;

        // Digging can leave a worker on a ledge or in a pit, from where it would claim blocks and fail for ever.
        if (PathFinder.AStar(BlockBelow, village.WorkerSpawnBlock) is null)
            navAgent.PlaceOn(village.WorkerSpawnBlock);
        // BlockBelow is read again here, so after a rescue the route starts at the spawn block.
        return base.OrderWalk(target, onArrival);
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDrawGizmos()
    {
        foreach (var block in blockList)
            Gizmos.Line(Transform.Position, block.StandPosition, Color.Yellow);
    }

    private IEnumerator<Wait> DiggingList()
    {
        foreach (var block in blockList)
        {
            // Worked out inside the loop because lastBlock moves on with each block dug.
            var direction = PathFinder.NormalizeDirection(block.Coords - lastBlock.Coords);
            // Stamina is checked between blocks only. If it runs out during the second of four,
            // that one is finished and the last two are released undug.
            if (IsAwake && !block.Destroyed && block.GetStandOnBlock(direction) is { } stand)
            {
                // Marks the block and the standing cell as taken for the length of the dig. Both
                // marks are cleared even when Digging gives up for want of a way.
                block.WillDestroyedBy = stand.WillStandOnBy = this;
                yield return Wait.For(Digging(block, stand));
                block.WillDestroyedBy = stand.WillStandOnBy = null;
            }
            block.HeldBy = null;
            Live.UpdateNoMoreBlock();
        }
        village.FreeWorker(this);
    }

    private IEnumerator<Wait> Digging(BlockData block, BlockData standBlock)
    {
        if (!WalkTo(standBlock))
            yield break;
        while (navAgent.IsUnderWay)
            yield return Wait.Frame;

        currentBlock = block;
        var heading = Transform.HeadingTo(block.StandPosition);
        // A zero heading has no direction, so the worker keeps its rotation and the turning loop
        // is skipped.
        var facing = heading.IsZero() ? Transform.Rotation : Rotations.Look(heading);
        while (Rotations.Angle(Transform.Rotation, facing) > FacingToleranceDegrees)
        {
            // Turning scales with the walking speed: rotate speed 100, speed 2 and a frame of 0.02
            // seconds give a step of 4.
            Transform.TurnTowards(
                facing,
                GameConfig.Instance.villagerRotateSpeed * EffectiveSpeed.AsFloat() * Time.Delta
            );
            yield return Wait.Frame;
        }

        animator.ChangeSpeed(EffectiveDiggingSpeed.AsFloat());
        // Seen from a cell at height 4, a block at 6 takes the pickaxe, while one at 5 or lower
        // takes the other tool.
        if (block.Coords.Y - standBlock.Coords.Y > 1)
            animator.Pickaxe();
        else
            animator.Sholve();
        // Tested before the first wait, so a block destroyed during the walk or the turn does not
        // leave the worker waiting for a nudge that has already passed.
        while (!block.Destroyed)
            yield return Wait.Nudged;

        currentBlock = null;
        lastBlock = block;
        lastDir = PathFinder.NormalizeDirection(block.Coords - standBlock.Coords);
    }

    private IEnumerator<Wait> IEMoveRandom()
    {
        if (PickReachable(Live.randomMoveBlocks) is { } spot && WalkTo(spot))
        {
            while (navAgent.IsUnderWay)
                yield return Wait.Frame;
        }
        // Reached even when there is nowhere to go. The rest keeps the worker from being freed
        // again at once, over and over.
        OnIdle();
        yield return Wait.Seconds(WanderRestSeconds);
        village.FreeWorker(this);
    }

    private void OnSleep()
    {
        tappable.Owner.SetActive(true);
        animator.Sleep();
        sweatParticle.Stop();
        zzzParticle.Play();
        village.AddSleepWorker(this);
    }

    /// <summary>
    /// Called only when the boost changes, which is why OnSleep stops the sweat itself. A
    /// multiplier of 1 counts as no boost.
    /// </summary>
    private void OnTapBoostChanged(IParameter boost)
    {
        var sweats = boost.Value.Value > 1 && IsAwake && !Live.Completed;
        if (sweats && !sweatParticle.IsPlaying)
            sweatParticle.Play();
        else if (!sweats && sweatParticle.IsPlaying)
            sweatParticle.Stop();
    }

    private void Unsubscribe()
    {
        Parameters.Instance.TapSpeedMultiplier.Changed -= OnTapBoostChanged;
        WorkerSkinManager.Instance.OnChangeSkinEvent -= OnChangeSkin;
    }
}
