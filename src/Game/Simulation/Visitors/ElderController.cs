using Brindlemoor.Data;
using Brindlemoor.Economy;

namespace Brindlemoor.Simulation;

/// <summary>Offers the elder while workers sleep, and keeps a paid round going across locations and restarts.</summary>
public sealed class ElderController() : VisitorController<Elder>(MinTime, MaxTime), IDataPersistent
{
    public const float MinTime = 90;
    public const float MaxTime = 150;

    private const int LastLevelWithout = 3;

    public required Template<Elder> elderPrefab;

    /// <summary>Raised when the elder starts a round or goes.</summary>
    public event Action OnChanged = delegate { };

    public static ElderData ElderData => WorldManager.Instance.CurrentWorld.elderData;

    public string Key => "e01bf02f-010b-4869-b8c6-16dd908223ef";
    public bool IsElderBumBum { get; set; }
    public Elder? Elder => Guest;

    public bool ShouldSpawnElder =>
        CurrentConstruction?.village.SleepWorkers.Count > 0 && IsWelcomeAbove(LastLevelWithout);

    protected override bool ShouldSpawn => ShouldSpawnElder;

    public override void Spawn()
    {
        if (CurrentConstruction?.village is { } village)
            BringOut(elderPrefab, village, village.SpawnBlock).DoWait(village.elderPoint.Rotation);
    }

    public override void Despawn()
    {
        if (Elder is not null)
            ResetTimer();
        SendAway();
        OnChanged();
    }

    [DevCommand("Force Show Elder")]
    public void ForceShowElder() => SkipWait();

    public void UnavailableElder() => Elder?.Available = false;

    /// <summary>Starts the round that the player has paid for.</summary>
    public void ElderBumBum()
    {
        if (Elder is not { } elder)
            return;

        ElderData.ExtendTime();
        StartRound(elder);
        OnChanged();
    }

    /// <summary>Sends the elder away and, if a paid round has time left, puts him on his post to carry on.</summary>
    public void Resume(bool shouldSpawn)
    {
        if (Elder is not null)
            Despawn();

        if (shouldSpawn && ElderData.IsRunning && CurrentConstruction?.village is { } village)
        {
            var elder = BringOut(elderPrefab, village, village.ElderBlock);
            elder.Transform.Rotation = village.elderPoint.Rotation;
            StartRound(elder);
        }
        OnChanged();
    }

    // The end of the round is kept for each world, by its ElderData.
    public AbstractPersistentData? GetPersistentData() => null;

    public void BindPersistentData(AbstractPersistentData? data) { }

    protected override void OnConstructionChanged(Construction? oldConstruction, Construction construction) =>
        Resume(shouldSpawn: !construction.site.blockMapLive.Completed);

    private void StartRound(Elder elder)
    {
        elder.Available = false;
        elder.DoBumBum(Despawn);
    }

    public sealed class Data : AbstractPersistentData
    {
        public SecuredDouble endTime;
    }
}
