using Brindlemoor.Foundation;

namespace Brindlemoor.Ui;

/// <summary>
/// A modal window on a <see cref="PopupContainer"/>'s stack. Its transitions run in real time, so it opens and closes
/// while the game stands still.
/// </summary>
public class Popup : Component
{
    public const float DismissSeconds = 0.2f;

    public bool dismissByBackey;

    [Header("Show Animation")]
    public float duration = 0.25f;
    public Ease ease = Ease.BackOut;
    public bool dismissable = true;
    public bool isTopFrame;

    private ListenerWrapper? listenerWrapper;
    private Selectable? openedFrom;
    private Routine? transition;
    private Phase phase;
    private int showing;

    private enum Phase
    {
        Closed,
        Open,
        Closing,
    }

    public bool Dismissable => dismissable;
    public bool IsTopFrame => isTopFrame;

    /// <summary>True for a clone, made because the registered popup was already on the stack.</summary>
    public bool IsInstance { get; private set; }

    /// <summary>True from the start of a showing to the start of its dismissal, also while paused.</summary>
    public bool IsOpen => phase == Phase.Open;

    /// <summary>The container while the popup is on a stack.</summary>
    public IPopupListener? Listener
    {
        get => Notify.Second;
        set => Notify.Second = value;
    }

    private ListenerWrapper Notify => listenerWrapper ??= new ListenerWrapper(this);

    public void Show(object? data, bool animated)
    {
        SettleDismissal();
        phase = Phase.Open;
        showing++;
        openedFrom = Selectable.Focused;
        AcceptPointer(true);
        Transform.LocalScale = animated ? Vector3.Zero : Vector3.One;
        Owner.SetActive(true);
        Notify.OnBeginShow(this, data, animated);
        if (IsOpen && Owner.IsActive)
            StartRoutine(ContinueShow(animated));
    }

    /// <summary>Closes the popup. Only the first call of a showing counts, so nothing it pays is paid twice.</summary>
    public void Dismiss(bool animated = true, float duration = DismissSeconds)
    {
        if (!IsOpen)
            return;
        phase = Phase.Closing;
        AcceptPointer(false);
        transition?.Stop();
        Notify.OnBeginDismiss(this, animated, duration);

        // A paused popup is inactive and could not run the wait.
        if (animated && Owner.IsActive)
            transition = StartRoutine(AnimateDismiss(duration, EndAnimatedDismissal));
        else
            SettleDismissal();
    }

    public void Pause(bool animated)
    {
        // Deactivating a closing popup would end its dismissal before anybody heard of it.
        if (!IsOpen)
            return;
        transition?.Stop();
        if (animated && Owner.IsActive)
        {
            transition = StartRoutine(AnimateDismiss(0, EndAnimatedPause));
            return;
        }

        Owner.SetActive(false);
        Notify.OnPaused(this);
    }

    public void Resume(bool animated)
    {
        if (!IsOpen)
            return;
        transition?.Stop();
        if (Owner.IsActive)
        {
            Notify.OnResumedActive(this);
            return;
        }

        Owner.SetActive(true);
        if (animated)
            transition = StartRoutine(AnimateResume(duration, () => Notify.OnResumed(this)));
        else
            Notify.OnResumed(this);
    }

    public virtual void OnCloseButtonClicked() => Dismiss();

    public virtual void OnCloseByBackPhysics() => Dismiss();

    [DevCommand("Show Me")]
    public void SimpleShow() => Owner.GetInParents<AbstractPopupController>()?.Show(this, true, null, true, true);

    /// <summary>Makes a fresh copy forget the showing that its original is in the middle of.</summary>
    internal void BecomeInstance() =>
        (IsInstance, phase, transition, listenerWrapper) = (true, Phase.Closed, null, null);

    /// <summary>Ends a dismissal under way now, without the rest of its animation.</summary>
    internal void SettleDismissal()
    {
        if (phase != Phase.Closing)
            return;
        phase = Phase.Closed;
        Tweens.Stop(this);
        Owner.SetActive(false);
        Notify.OnDismissed(this);
        GiveBackFocus();
    }

    /// <summary>Wraps a callback that may come late, so that it runs only while this same showing is open.</summary>
    protected Action WhileOpen(Action action)
    {
        var requestedIn = showing;
        return () =>
        {
            if (IsOpen && showing == requestedIn)
                action();
        };
    }

    protected internal virtual void OnInstantiate() { }

    protected internal virtual void OnBeginShow(object? data, bool animated) { }

    protected internal virtual void OnShown() { }

    protected internal virtual void OnPaused() { }

    protected internal virtual void OnResumed() { }

    protected internal virtual void OnResumedActive() { }

    protected internal virtual void OnBeginDismiss(bool animated, float duration) { }

    protected internal virtual void OnDismissed() { }

    protected virtual IEnumerator<Wait> AnimateShow(float duration, Action listener)
    {
        Tweens.Finish(this);
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1, duration).Eased(ease).InRealTime().OwnedBy(this).Then(listener);
        yield break;
    }

    protected virtual IEnumerator<Wait> AnimateResume(float duration, Action listener)
    {
        Transform.LocalScale = Vector3.One;
        yield return Wait.Frame;
        listener();
    }

    protected virtual IEnumerator<Wait> AnimateDismiss(float duration, Action listener)
    {
        yield return Wait.RealSeconds(duration);
        listener();
    }

    private IEnumerator<Wait> ContinueShow(bool animated)
    {
        yield return Wait.Frame;
        var announce = WhileOpen(() => Notify.OnShown(this));
        if (animated)
            StartRoutine(AnimateShow(duration, announce));
        else
            announce();
    }

    private void EndAnimatedDismissal()
    {
        phase = Phase.Closed;
        Tweens.Stop(this);
        Notify.OnDismissed(this);

        // A listener may have opened it again.
        if (phase != Phase.Closed)
            return;
        Owner.SetActive(false);
        GiveBackFocus();
    }

    // The keyboard goes back to the control that held it when the popup opened, unless it has gone elsewhere since.
    private void GiveBackFocus()
    {
        var opener = openedFrom;
        openedFrom = null;
        if (phase == Phase.Closed && Selectable.Focused?.Transform.IsUnder(Transform) != false)
            opener?.FocusIfReachable();
    }

    private void EndAnimatedPause()
    {
        Notify.OnPaused(this);
        Owner.SetActive(false);
    }

    private void AcceptPointer(bool accept) => Owner.GetOrAdd<OpacityGroup>().CatchesPointer = accept;

    /// <summary>Tells the popup's own hook first and the outside listener second.</summary>
    private sealed class ListenerWrapper(Popup first) : IPopupListener
    {
        public IPopupListener? Second { get; set; }

        public void OnBeginShow(Popup popup, object? data, bool animated)
        {
            SoundManager.Instance?.PlayPopupSound();
            first.OnBeginShow(data, animated);
            Second?.OnBeginShow(popup, data, animated);
        }

        public void OnShown(Popup popup)
        {
            first.OnShown();
            Second?.OnShown(popup);
        }

        public void OnBeginDismiss(Popup popup, bool animated, float duration)
        {
            first.OnBeginDismiss(animated, duration);
            Second?.OnBeginDismiss(popup, animated, duration);
        }

        public void OnDismissed(Popup popup)
        {
            first.OnDismissed();
            Second?.OnDismissed(popup);
        }

        public void OnPaused(Popup popup)
        {
            first.OnPaused();
            Second?.OnPaused(popup);
        }

        public void OnResumed(Popup popup)
        {
            first.OnResumed();
            Second?.OnResumed(popup);
        }

        public void OnResumedActive(Popup popup)
        {
            first.OnResumedActive();
            Second?.OnResumedActive(popup);
        }
    }
}
