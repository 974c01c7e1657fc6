/*
 * Extends the shared triggers with the worker's actions, each of which also settles which tool is
 * shown. Clip events come in through OnClipEvent and go out through the two callbacks, while the
 * powerup methods only change the tint.
 */
namespace Brindlemoor.Simulation;

/// <summary>Animates one worker model, puts tools into its hands and reports its strokes.</summary>
public sealed class WorkerAnimatorController : AnimatorController
{
    public required RendererGroup render;
    public SceneObject? sholve;
    public SceneObject? lPickaxe;
    public SceneObject? rPickaxe;
    public required Material mat;
    public required Material sleepMat;
    public required Gradient speedGradient;
    public required Gradient powerGradient;
    public required Gradient speedPowerGradient;

    /// <summary>How many times a second the tint runs through its gradient.</summary>
    public float colorSpeed;
    public Action? onDiggingEvent;
    public Action? onStartDiggingEvent;

    public void Sholve() => Play(nameof(Sholve), tool: sholve);

    public void Pickaxe() => Play(nameof(Pickaxe), tool: rPickaxe);

    public void Congrat() => Play(nameof(Congrat), tool: null);

    public void Sleep()
    {
        Play(nameof(Sleep), tool: null);
        // Must follow Play, whose reset puts the normal material back.
        render.Material = sleepMat;
    }

    /// <summary>
    /// Every trigger change passes here, including the inherited Idle and Walk, so any new
    /// animation ends the sleeping look.
    /// </summary>
    public override void ResetAllTrigger()
    {
        base.ResetAllTrigger();
        render.Material = mat;
        ResetTriggers(nameof(Sholve), nameof(Pickaxe), nameof(Congrat), nameof(Sleep));
    }

    /// <summary>
    /// Idle and Walk leave the tool in hand, so putting it away then takes this call.
    /// </summary>
    public void ResetAllTools() => Hold(null);

    public void DigEvent() => onDiggingEvent?.Invoke();

    public void StartDigging() => onStartDiggingEvent?.Invoke();

    public void OnSpeedPowerup() => Tint(speedGradient);

    public void OnPowerPowerup() => Tint(powerGradient);

    public void OnSpeedPowerPowerup() => Tint(speedPowerGradient);

    public void OnNoPowerup() => ChangeColor(Color.White);

    public void ChangeColor(Color color) => render.Tint = color;

    protected override void OnWake() => animator.EventReached += OnClipEvent;

    private void OnClipEvent(string name)
    {
        // Clip events are matched by method name: renaming DigEvent or StartDigging breaks the
        // link to the clips.
        if (name == nameof(DigEvent))
            DigEvent();
        else if (name == nameof(StartDigging))
            StartDigging();
    }

    private void Play(string trigger, SceneObject? tool)
    {
        Play(trigger);
        Hold(tool);
    }

    private void Hold(SceneObject? tool)
    {
        // Shows the one slot that equals the argument and hides the others; null matches no
        // existing tool and so hides them all.
        sholve?.SetActive(sholve == tool);
        lPickaxe?.SetActive(lPickaxe == tool);
        rPickaxe?.SetActive(rPickaxe == tool);
    }

    /// <summary>
    /// Sets the colour for this moment only, so a moving tint needs repeated calls. At colorSpeed
    /// 0.5 and time 3 the product 1.5 folds back to 0.5, the gradient's middle.
    /// </summary>
    private void Tint(Gradient gradient) => ChangeColor(gradient.Evaluate(Maths.PingPong(Time.Now * colorSpeed, 1)));
}
