using Brindlemoor.Data;
using Brindlemoor.Economy;
using Vru.pooling;

namespace Brindlemoor.Simulation;

/// <summary>Walks a character along a path of cells, gliding on a level and jumping between levels.</summary>
public class NavAgent : Component, ISpawnHandler, IDespawnHandler
{
    private const float JumpTimeExponent = 0.4f;
    private const float ClimbArc = 0.5f;
    private const float DropArc = 0.66f;

    public required AnimatorController animator;

    private int index;
    private Action? onReachTarget;
    private Routine? walkRoutine;
    private List<BlockData>? curPath;
    private BlockData? curBlock;
    private bool _walking;

    /// <summary>In world units a second.</summary>
    public virtual float EffectiveSpeed =>
        (GameConfig.Instance.villagerBaseMoveSpeed * Parameters.Instance.SpeedMultiplierFinal.Value).AsFloat();

    /// <summary>Setting it paces the animation: with the walk while walking, back to normal on stopping.</summary>
    public bool Walking
    {
        get => _walking;
        set
        {
            if (value || _walking)
                animator.ChangeSpeed(value ? EffectiveSpeed : 1);
            _walking = value;
        }
    }

    /// <summary>True from a successful order until its arrival.</summary>
    public bool IsUnderWay => curPath is not null;

    public virtual void OnSpawn()
    {
        (index, onReachTarget, walkRoutine, curPath, curBlock) = (0, null, null, null, null);
        Walking = false;
        animator.ChangeSpeed(1);
    }

    /// <summary>Forgets the walk, whose cells belong to a site that may be gone by the next spawn.</summary>
    public void OnDespawn() => (onReachTarget, walkRoutine, curPath, curBlock) = (null, null, null, null);

    /// <summary>Starts a walk, replacing the one in progress and its callback. False when there is no way.</summary>
    public bool SetDestination(BlockData? openBlock, BlockData endBlock, Action? onReachTarget) =>
        SetDestinationNearEnd(openBlock, endBlock, onReachTarget, removeLast: 0);

    /// <summary>Like <see cref="SetDestination"/>, but stops some cells short.</summary>
    public bool SetDestinationNearEnd(BlockData? openBlock, BlockData endBlock, Action? onReachTarget, int removeLast)
    {
        if (TryDestination(openBlock, endBlock, onReachTarget, removeLast))
            return true;

        Log.Error($"Cannot find the way from {openBlock?.Coords} to {endBlock.Coords}", this);
        return false;
    }

    /// <summary>Orders a walk for a caller that has something else to try, so finding no way is not an error.</summary>
    public bool TryDestination(BlockData? openBlock, BlockData? endBlock, Action? onReachTarget, int removeLast = 0)
    {
        if (PathFinder.AStar(openBlock, endBlock) is not { } path)
            return false;

        var dropped = Math.Clamp(removeLast, 0, path.Count);
        path.RemoveRange(path.Count - dropped, dropped);
        (curPath, index, this.onReachTarget) = (path, 0, onReachTarget);
        walkRoutine ??= StartRoutine(Walk());
        walkRoutine.Nudge();
        return true;
    }

    /// <summary>Sets the character down on a cell at once.</summary>
    public void PlaceOn(BlockData block)
    {
        Transform.Position = block.StandPosition;
        curBlock = null;
    }

    // A pooled character must not carry a jump or a turn over into its next life.
    protected override void OnDisable() => Tweens.Stop(Transform);

    protected override void OnDrawGizmos()
    {
        for (var i = 1; i < curPath?.Count; i++)
            Gizmos.Line(curPath[i - 1].StandPosition, curPath[i].StandPosition, Color.Red);
    }

    private IEnumerator<Wait> Walk()
    {
        while (true)
        {
            if (curPath is { } path && index < path.Count)
            {
                Walking = true;
                var target = path[index];
                var jumps = curBlock?.Coords.Y != target.Coords.Y;
                if (jumps)
                    yield return Wait.Seconds(JumpTo(target));
                if (jumps || !GlideTowards(target))
                    Reach(target, path);
            }
            else
            {
                Arrive();
                // Standing still, the walk waits for the next order instead of looking for one every frame.
                if (curPath is null)
                {
                    yield return Wait.Nudged;
                    continue;
                }
            }
            yield return Wait.Frame;
        }
    }

    private void Reach(BlockData target, List<BlockData> path)
    {
        curBlock = target;
        // An order given in mid-jump begins at its own first cell.
        if (path == curPath)
            index++;
    }

    /// <returns>The seconds that the jump takes.</returns>
    private float JumpTo(BlockData target)
    {
        var drop = Transform.Position.Y - target.StandPosition.Y;
        var effort = MathF.Pow(MathF.Abs(drop), JumpTimeExponent);
        var seconds = effort / EffectiveSpeed;
        var (height, ease) = drop < 0 ? (effort * ClimbArc, Ease.SineOut) : (drop * DropArc, Ease.SineIn);
        Transform.TweenJump(target.StandPosition, height, seconds).Eased(ease);
        if (Transform.HeadingTo(target.StandPosition) is var heading && !heading.IsZero())
            Transform.TweenFacing(heading, seconds);
        return seconds;
    }

    /// <returns>False when the character was there already.</returns>
    private bool GlideTowards(BlockData target)
    {
        var heading = Transform.HeadingTo(target.StandPosition);
        if (heading.IsZero())
            return false;

        var step = EffectiveSpeed * Time.Delta;
        Transform.Position = Maths.MoveTowards(Transform.Position, target.StandPosition, step);
        Transform.TurnTowards(Rotations.Look(heading), GameConfig.Instance.villagerRotateSpeed * step);
        return true;
    }

    private void Arrive()
    {
        var callback = onReachTarget;
        (curPath, index, onReachTarget) = (null, 0, null);
        Walking = false;
        callback?.Invoke();
    }
}
