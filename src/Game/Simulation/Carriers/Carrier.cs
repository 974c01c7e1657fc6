using Brindlemoor.Economy;
using Vru.pooling;

namespace Brindlemoor.Simulation;

/// <summary>Walks an ornament in, tosses it into its place and leaves.</summary>
public sealed class Carrier : Component, IDespawnHandler
{
    private const float TurnSeconds = 0.5f;
    private const float TossHeight = 0.25f;

    /// <summary>The animator of the skin being worn.</summary>
    public required CarrierAnimatorController animator;
    public required NavAgent navAgent;
    public CarriedModel[] carriedModels = [];

    private Village village = null!;
    private CarriedModel? currentModel;
    private Vector3[]? carriedModelLocalPositions;
    private WorkerSkinSelector[] skins = [];

    public void Initialize(Village village)
    {
        animator.Idle();
        this.village = village;
        PutItemsAway();

        skins = [.. Owner.GetAllInChildren<WorkerSkinSelector>(includeInactive: true)];
        var skinManager = WorkerSkinManager.Instance;
        OnChangeSkin(skinManager.GetCurSkin());
        skinManager.OnChangeSkinEvent -= OnChangeSkin;
        skinManager.OnChangeSkinEvent += OnChangeSkin;
    }

    /// <summary>Lets go of the site, which a carrier waiting in the pool would otherwise keep alive.</summary>
    public void OnDespawn() => village = null!;

    public void OnChangeSkin(WorkerSkin targetSkin) =>
        navAgent.animator = animator = WorkerSkinSelector.Wear(skins, targetSkin, animator);

    /// <summary>Takes an item to a cell and tosses it onto a model. Without such an item he goes empty-handed.</summary>
    public void DoCarry(BlockData? block, CarriedModel.Type type, SceneObject targetModel, Action? onPlacing)
    {
        currentModel = Array.Find(carriedModels, item => item.type == type);
        currentModel?.model.SetActive(true);
        StartRoutine(Deliver(block, targetModel.Transform, onPlacing));
    }

    protected override void OnDisable()
    {
        WorkerSkinManager.Instance.OnChangeSkinEvent -= OnChangeSkin;
        if (currentModel is not null)
            Tweens.Stop(currentModel.model.Transform);
    }

    private IEnumerator<Wait> Deliver(BlockData? block, Transform place, Action? onPlacing)
    {
        // With no way there the ornament shows all the same: it has been paid for.
        var stand = village.SpawnBlock;
        if (block is not null && navAgent.TryDestination(stand, block, onReachTarget: null))
        {
            stand = block;
            animator.Carry();
            yield return Wait.Until(HasArrived);
            yield return Wait.For(Toss(place));
        }
        PutItemsAway();
        onPlacing?.Invoke();

        if (
            navAgent.TryDestination(stand, village.EndBlock, null)
            || navAgent.TryDestination(stand, village.SpawnBlock, null)
        )
        {
            animator.Walk();
            yield return Wait.Until(HasArrived);
        }
        PoolingMaster.Despawn(Owner);
    }

    private IEnumerator<Wait> Toss(Transform place)
    {
        var item = currentModel?.model.Transform;
        var drop = (item ?? Transform).Position.Y - place.Position.Y;
        Transform.TweenFacing(Transform.HeadingTo(place.Position), TurnSeconds);
        yield return Wait.Seconds(TurnSeconds);

        animator.Idle();
        var seconds = MathF.Sqrt(MathF.Abs(drop)) * 0.5f;
        var flight = item?.TweenJump(place.Position, MathF.Max(drop, 0) + TossHeight, seconds);
        yield return Wait.Seconds(seconds);
        flight?.Stop();
    }

    private bool HasArrived() => !navAgent.IsUnderWay;

    private void PutItemsAway()
    {
        // Noted once only: a carrier that was despawned in mid-toss comes back with its item in the air.
        carriedModelLocalPositions ??= Array.ConvertAll(carriedModels, item => item.model.Transform.LocalPosition);
        foreach (var (item, home) in carriedModels.Zip(carriedModelLocalPositions))
        {
            item.model.SetActive(false);
            item.model.Transform.LocalPosition = home;
        }
    }
}
