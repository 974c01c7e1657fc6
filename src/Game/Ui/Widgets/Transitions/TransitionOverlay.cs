namespace Halvex;

/// <summary>
/// The one overlay, kept across scenes, that covers the screen while a piece of work is done and then uncovers it.
/// Its object is inactive except while a transition runs; subclasses draw the covering and the uncovering.
/// </summary>
public abstract class TransitionOverlay : Component
{
    private const string LogPrefix = "GAME";

    private static readonly PerBoot<TransitionOverlay?> current = new();

    public static TransitionOverlay? Current => current.Value;

    public bool Transitioning { get; private set; }

    /// <param name="yield">Gives what to wait for while the screen is covered, such as the loading of a scene.</param>
    public void Transition(
        Func<Wait>? yield = null,
        float inTime = 0.5f,
        float outTime = 0.5f,
        float preWait = 0,
        float postWait = 0,
        bool realtime = false
    )
    {
        if (Transitioning)
        {
            SuperLog.Log("Already transitioning", this, LogPrefix, Color.Red);
            return;
        }
        Owner.SetActive(true);
        StartRoutine(Run(yield, inTime, outTime, preWait, postWait, realtime));
    }

    protected override void OnWake()
    {
        if (current.Value is { IsDestroyed: false })
        {
            SuperLog.Log("There can only be one TransitionOverlay", this, LogPrefix, Color.Red);
            Owner.DestroyNow();
            return;
        }
        current.Value = this;
        Scenes.KeepAcrossLoads(Owner);
        Owner.SetActive(false);
        Setup();
    }

    protected override void OnDestroy()
    {
        if (current.Value == this)
            current.Value = null;
    }

    // A transition cut off by switching the overlay off must not block every later one.
    protected override void OnDisable() => Transitioning = false;

    protected virtual void Setup() { }

    protected virtual void OnStartTransition() { }

    protected abstract IEnumerator<Wait> TransitionIn(float time, bool realtime);

    protected abstract IEnumerator<Wait> TransitionOut(float time, bool realtime);

    protected virtual void OnEndTransition() { }

    private IEnumerator<Wait> Run(
        Func<Wait>? yield,
        float inTime,
        float outTime,
        float preWait,
        float postWait,
        bool realtime
    )
    {
        Transitioning = true;
        OnStartTransition();
        yield return Wait.For(TransitionIn(inTime, realtime));
        if (preWait > 0)
            yield return Wait.Seconds(preWait, realtime);
        if (yield is not null)
            yield return yield();
        if (postWait > 0)
            yield return Wait.Seconds(postWait, realtime);
        yield return Wait.For(TransitionOut(outTime, realtime));
        OnEndTransition();
        Transitioning = false;
        Owner.SetActive(false);
    }
}
