namespace Brindlemoor.Simulation;

/// <summary>Chooses a character's animation. Each choice first withdraws the others, so the latest always wins.</summary>
public class AnimatorController : Component
{
    public required ClipPlayer animator;

    /// <summary>The last trigger set, so that another model can take over in mid-action.</summary>
    public string CurrentParam { get; private set; } = "";

    public virtual void Idle() => Play(nameof(Idle));

    public virtual void Walk() => Play(nameof(Walk));

    public virtual void ResetAllTrigger() => ResetTriggers(nameof(Idle), nameof(Walk));

    public virtual void ChangeSpeed(float speed) => animator.Speed = speed;

    public void SetTrigger(string trigger)
    {
        animator.Trigger(trigger);
        CurrentParam = trigger;
    }

    protected void Play(string trigger)
    {
        ResetAllTrigger();
        SetTrigger(trigger);
    }

    protected void ResetTriggers(params ReadOnlySpan<string> triggers)
    {
        foreach (var trigger in triggers)
            animator.ClearTrigger(trigger);
    }
}
