using Vru.pooling;

namespace Brindlemoor.Simulation;

/// <summary>A character that walks the dig grid, idles on it and cheers the finished building.</summary>
public class Villager : Component, IDespawnHandler
{
    protected const float TurnSeconds = 0.5f;

    public required NavAgent navAgent;

    /// <summary>Set by <see cref="Initialize"/> on every spawn.</summary>
    public Village village { get; private set; } = null!;

    protected BlockMapLive Live => village.Live;

    protected BlockData? BlockBelow => Live.GetBlockBellowChar(Transform.Position);

    public virtual void Initialize(Village village) => this.village = village;

    /// <summary>Lets go of the site, which a villager waiting in the pool would otherwise keep alive.</summary>
    public virtual void OnDespawn() => village = null!;

    public virtual void OnIdle() { }

    public virtual void OnCongrat() { }

    public virtual void OnWalk() { }

    /// <summary>Steps onto the middle of the cell below, then calls back.</summary>
    public void DoIdle(Action? onCompleted)
    {
        var here = BlockBelow;
        if (navAgent.TryDestination(here, here, onCompleted))
            OnIdle();
        else
            onCompleted?.Invoke();
    }

    public void DoMove(BlockData endBlock) => WalkTo(endBlock, OnIdle);

    public void DoMoveToEnd() => DoMove(village.EndBlock);

    public void DoMoveToCongrat()
    {
        if (ClaimCheeringSpot() is not { } spot || !WalkTo(spot, DoCongrat))
            DoCongrat();
    }

    public void DoCongrat() => StartRoutine(IECongrat());

    /// <summary>Appears on a cheering spot and cheers, for a location that was finished earlier.</summary>
    public void ForceCongrat()
    {
        if (ClaimCheeringSpot() is { } spot)
            navAgent.PlaceOn(spot);
        DoForceCongrat();
    }

    public void DoForceCongrat()
    {
        Transform.Rotation = FigureMoves.FacingCamera;
        Transform.TweenRotation(FigureMoves.FacingCamera, 0).After(Rng.Value).Then(OnCongrat);
    }

    /// <summary>One of the cells that a worker can get to and stand on now, at random.</summary>
    protected static BlockData? PickReachable(List<BlockData> blocks) =>
        blocks.FindAll(block => block.CanStand && block.CanReach) is { Count: > 0 } open
            ? open[Rng.Range(0, open.Count)]
            : null;

    /// <summary>Sets off for a cell; false when there is no way.</summary>
    protected bool WalkTo(BlockData target, Action? onArrival = null)
    {
        if (!OrderWalk(target, onArrival))
            return false;
        OnWalk();
        return true;
    }

    protected virtual bool OrderWalk(BlockData target, Action? onArrival) =>
        navAgent.SetDestination(BlockBelow, target, onArrival);

    private BlockData? ClaimCheeringSpot()
    {
        var spot = PickReachable(Live.winWalkableBlocks);
        if (spot is not null)
            Live.winWalkableBlocks.Remove(spot);
        return spot;
    }

    private IEnumerator<Wait> IECongrat()
    {
        Transform.TweenRotation(FigureMoves.FacingCamera, TurnSeconds);
        OnIdle();
        yield return Wait.Seconds(TurnSeconds);
        yield return Wait.Until(() => Live.Completed);
        // Out of step with the others, a crowd looks alive.
        yield return Wait.Seconds(Rng.Value);
        OnCongrat();
    }
}
