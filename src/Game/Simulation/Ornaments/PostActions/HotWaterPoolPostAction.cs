namespace Brindlemoor.Simulation;

/// <summary>Bathers walk up to a pool, a second apart, and hop in.</summary>
public sealed class HotWaterPoolPostAction : AbstractOrnamentPostAction
{
    private const float TurnSeconds = 0.5f;

    /// <summary>Where the bathers appear.</summary>
    public required Transform pos0;

    /// <summary>The edge from which they hop.</summary>
    public required Transform pos1;

    /// <summary>Each bather's seat.</summary>
    public Transform[] pos2 = [];
    public AnimatorController[] villagers = [];

    public override void Hide()
    {
        Tweens.Stop(this);
        foreach (var bather in villagers)
            bather.Owner.SetActive(false);
    }

    public override void Show()
    {
        Tweens.Stop(this);
        foreach (var (index, (bather, seat)) in villagers.Zip(pos2).Index())
        {
            bather.Owner.SetActive(true);
            bather.Walk();
            bather.Transform.WalkAndHop(pos0.Position, pos1.Position, seat.Position, delay: index, this, () =>
                Settle(bather)
            );
        }
    }

    public override void ForceShow()
    {
        foreach (var (bather, seat) in villagers.Zip(pos2))
        {
            bather.Owner.SetActive(true);
            bather.Transform.Position = seat.Position;
            bather.Walk();
            // Each starts at a moment of its own, so they do not sway in step.
            Tweens.Delay(Rng.Value, bather.Idle).OwnedBy(this);
        }
    }

    private void Settle(AnimatorController bather)
    {
        bather.Idle();
        bather.Transform.TweenRotation(FigureMoves.FacingCamera, TurnSeconds).OwnedBy(this);
    }
}
