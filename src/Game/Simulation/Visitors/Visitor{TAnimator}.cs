/*
 * Chooses one of four seasonal models by the current world's type and drives it. Initialize hands
 * the choice to the navigation agent and hides the models that differ from it. OnIdle and OnWalk
 * then go straight to the chosen model.
 */
using Brindlemoor.Economy;

namespace Brindlemoor.Simulation;

/// <summary>A visitor with one model for each season.</summary>
public abstract class Visitor<TAnimator> : Visitor
    where TAnimator : AnimatorController
{
    public required TAnimator animatorNormal;
    public required TAnimator animatorHalloween;
    public required TAnimator animatorChristmas;
    public required TAnimator animatorNewYear;

    /// <summary>The model in use.</summary>
    public TAnimator Animator
    {
        // Until Initialize has chosen, this falls back to the normal model.
        get => field ?? animatorNormal;
        private set;
    }

    public override void Initialize(Village village)
    {
        base.Initialize(village);
        // The world is read just here, so a later change of world needs another Initialize.
        navAgent.animator = Animator = ModelFor(WorldManager.Instance.CurrentWorld.type);
        foreach (
            var model in (ReadOnlySpan<TAnimator>)
                [animatorNormal, animatorHalloween, animatorChristmas, animatorNewYear]
        )
            model.Owner.SetActive(model == Animator);
    }

    public override void OnIdle() => Animator.Idle();

    public override void OnWalk() => Animator.Walk();

    /// <summary>
    /// A world type without an arm here throws.
    /// </summary>
    private TAnimator ModelFor(WorldType world) =>
        world switch
        {
            WorldType.Earth or WorldType.Mars => animatorNormal,
            WorldType.Halloween => animatorHalloween,
            WorldType.Christmas => animatorChristmas,
            WorldType.NewYear => animatorNewYear,
            _ => throw new ArgumentOutOfRangeException(nameof(world), world, null),
        };
}
