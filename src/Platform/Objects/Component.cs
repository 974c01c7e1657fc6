namespace Brindlemoor.Platform;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its life: wake (once, when its object first becomes active
/// in a scene), enable, start (once, before its first update), updates, disable, destroy (only if it ever woke).
/// When a tree becomes active, all of it wakes before any of it is enabled, parents first. An exception in any of
/// these is logged and the frame goes on.
/// </summary>
public abstract class Component : IDestroyable
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool awake;
    private bool resting;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => Owner.Transform;

    /// <summary>Whether it has been put on an object; only then does it have an <see cref="Owner"/>.</summary>
    public bool IsAttached => owner is not null;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncRunning();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool Started { get; set; }

    /// <summary>
    /// While set, the engine leaves out the per-frame calls, which must then have nothing to do. It suits a component
    /// that sits idle until told otherwise, and keeps its place in the order of calls for when it wakes.
    /// </summary>
    protected internal bool Resting
    {
        get => resting;
        protected set
        {
            if (value == resting)
                return;
            resting = value;
            if (IsRunning)
                Engine.Current.Stage.Rest(this);
        }
    }

    /// <summary>The per-frame calls that its type makes, kept to hand for each pooled copy that comes and goes.</summary>
    internal Phase[]? RunPhases { get; set; }

    /// <summary>How many routines it hosts; saves searching for them when there are none.</summary>
    internal int RoutineCount { get; set; }

    /// <summary>Runs the routine to its first wait. It dies when this component's object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Engine.Current.Routines.Start(this, steps);

    public void StopRoutines()
    {
        if (RoutineCount > 0)
            Engine.Current.Routines.StopAll(this);
    }

    /// <summary>Nudges each of its routines that waits for a nudge; see <see cref="Wait.Nudged"/>.</summary>
    public void NudgeRoutines()
    {
        if (RoutineCount > 0)
            Engine.Current.Routines.NudgeAll(this);
    }

    /// <summary>Takes this component off its object, at once. The object itself stays.</summary>
    public void Remove()
    {
        Enabled = false;
        Finish();
        Owner.Forget(this);
    }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    internal void Attach(SceneObject to) =>
        owner = owner is null ? to : throw new InvalidOperationException($"{this} is already on an object.");

    internal Component CloneBlank()
    {
        var clone = (Component)MemberwiseClone();
        clone.owner = null;
        clone.awake = clone.Started = clone.IsRunning = false;
        clone.RoutineCount = 0;
        return clone;
    }

    internal void Wake()
    {
        if (awake || IsDestroyed || !Owner.IsActiveInScene)
            return;
        awake = true;
        Call(Phase.Wake);
    }

    internal void SyncRunning()
    {
        var shouldRun = awake && enabled && !IsDestroyed && Owner.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        Engine.Current.Stage.Track(this);
        Call(shouldRun ? Phase.Enable : Phase.Disable);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        if (awake)
            Call(Phase.Destroy);
        StopRoutines();
    }

    internal void Call(Phase phase)
    {
        try
        {
            Dispatch(phase);
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
    }

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnScreenResized() { }

    protected virtual void OnDrawGizmos() { }

    private void Dispatch(Phase phase)
    {
        switch (phase)
        {
            case Phase.Update:
                OnUpdate();
                break;
            case Phase.LateUpdate:
                OnLateUpdate();
                break;
            case Phase.FixedUpdate:
                OnFixedUpdate();
                break;
            case Phase.Wake:
                OnWake();
                break;
            case Phase.Enable:
                OnEnable();
                break;
            case Phase.Start:
                OnStart();
                break;
            case Phase.Disable:
                OnDisable();
                break;
            case Phase.Destroy:
                OnDestroy();
                break;
            case Phase.Pause or Phase.Resume:
                OnPauseChanged(phase == Phase.Pause);
                break;
            case Phase.Resize:
                OnScreenResized();
                break;
            case Phase.DrawGizmos:
                Gizmos.ResetPen();
                OnDrawGizmos();
                Gizmos.ResetPen();
                break;
        }
    }
}
