/*
 * Keeps a stack of popups in a list whose last entry is on top, and follows their transitions as
 * their listener. Show pushes a popup and may dismiss or pause the one beneath; the popup then
 * reports its steps through the explicit IPopupListener methods, which switch the input blocker
 * and the background and pass the news to the container's own Listener. A popup normally leaves
 * the list in OnDismissed, which resumes the one below, but Show and DismissAllPopups can detach
 * it first by clearing its Listener.
 */
using Brindlemoor.Foundation;

namespace Brindlemoor.Ui;

/// <summary>A stack of popups over a dimmed background, which blocks input while one of them is in transition.</summary>
public sealed class PopupContainer : Component, IPopupListener
{
    private const float DimAlpha = 160 / 255f;

    private readonly List<Popup> popups = [];
    private Image? _image;
    private OpacityGroup? _canvasGroup;
    private Image? _raycastBlocker;

    /// <summary>Hears every notification of the container's popups.</summary>
    public interface IListener
    {
        void OnBeginShow(PopupContainer container, Popup popup);
        void OnShown(PopupContainer container, Popup popup);
        void OnPaused(PopupContainer container, Popup popup);
        void OnResumed(PopupContainer container, Popup popup);
        void OnResumedActive(PopupContainer container, Popup popup);
        void OnBeginDismiss(PopupContainer container, Popup popup);
        void OnDismissed(PopupContainer container, Popup popup);
    }

    public IListener? Listener { get; set; }

    /// <summary>The stack, from the bottom up.</summary>
    public IReadOnlyList<Popup> Popups => popups;
    public int PopupCount => popups.Count;
    public Popup? Current => popups.Count > 0 ? popups[^1] : null;
    public Color normalColor => Background.Color;
    public Image RayCastBlocker => _raycastBlocker ??= CreateBlocker();

    private Image Background => _image ??= Owner.Require<Image>();
    private OpacityGroup? Fade => _canvasGroup ??= Owner.Get<OpacityGroup>();

    /// <summary>Whether no other popup is open on the stack; one that is on its way out does not count.</summary>
    public bool IsAlone(Popup popup) => !popups.Exists(other => other != popup && other.IsOpen);

    /// <summary>Whether another popup may go on top; logs the reason when not.</summary>
    public bool CanPush()
    {
        // Neither an empty stack nor a top-frame popup that is already closing stands in the way;
        // only an open one does.
        if (Current is not { IsTopFrame: true, IsOpen: true })
            return true;
        Logger.Error(nameof(PopupController), "Cannot push on top popup");
        return false;
    }

    public void Show(Popup popup, bool animated, object? data, bool dismissCurrent, bool pauseCurrent)
    {
        if (popups.Contains(popup))
        {
            Logger.Error(nameof(PopupController), "Frame already shown");
            return;
        }

        if (!CanPush())
            return;

        // A popup that was replaced earlier may still be closing. Its old dismissal has to end
        // before this container becomes its listener, or OnDismissed would take the newly added
        // popup off the stack again.
        popup.SettleDismissal();
        // The last dismissal may still be fading the container to 0, so its tween is stopped
        // before the opacity is restored.
        Tweens.Stop(this);
        Fade?.Opacity = 1;
        SwitchAllScroll(popup, false);
        ResetAllScroll(popup);
        Background.Enabled = true;

        if (dismissCurrent && Current is { Dismissable: true } replaced)
        {
            // Off the list and without a listener, the replaced popup closes without the container
            // hearing of it, so OnDismissed does not resume the popup beneath while a new one
            // opens.
            popups.Remove(replaced);
            replaced.Listener = null;
            replaced.Dismiss();
        }
        else if (pauseCurrent)
        {
            Current?.Pause(true);
        }

        popups.Add(popup);
        popup.Listener = this;
        popup.Show(data, animated);
    }

    public void Pop()
    {
        if (Current is { Dismissable: true } current)
            current.Dismiss();
    }

    /// <summary>Empties the stack at once and resumes nothing.</summary>
    public void DismissAllPopups()
    {
        while (Current is { } popup)
        {
            // Detaching the popup keeps OnDismissed from resuming the next one down; the
            // container's Listener is therefore told here directly.
            popup.Listener = null;
            Listener?.OnBeginDismiss(this, popup);
            popup.Dismiss(false);
            popups.Remove(popup);
            Listener?.OnDismissed(this, popup);
        }

        Background.Enabled = false;
        RayCastBlocker.Enabled = false;
    }

    /// <summary>
    /// Changes only the colour's alpha, to about 0.63 or 0; whether the image is enabled stays as
    /// it was.
    /// </summary>
    public void EnableOpacity(bool enable) => Background.Alpha = enable ? DimAlpha : 0;

    public void SwitchAllScroll(Popup popup, bool isEnabled)
    {
        foreach (var view in popup.Owner.GetAllInChildren<ScrollView>(includeInactive: true))
            view.Enabled = isEnabled;
    }

    public void ResetAllScroll(Popup popup)
    {
        foreach (var view in popup.Owner.GetAllInChildren<ScrollView>(includeInactive: true))
            view.VerticalPosition = 1;
    }

    void IPopupListener.OnBeginShow(Popup popup, object? data, bool animated)
    {
        RayCastBlocker.Enabled = popups.Contains(popup);
        Listener?.OnBeginShow(this, popup);
    }

    void IPopupListener.OnShown(Popup popup)
    {
        RayCastBlocker.Enabled = false;
        Listener?.OnShown(this, popup);
        SwitchAllScroll(popup, true);
    }

    void IPopupListener.OnBeginDismiss(Popup popup, bool animated, float duration)
    {
        RayCastBlocker.Enabled = true;
        Listener?.OnBeginDismiss(this, popup);
        // A paused popup still counts as open: with A paused under B, closing B leaves the opacity
        // alone, while closing A afterwards fades it out.
        if (animated && IsAlone(popup))
            Fade?.TweenOpacity(0, duration).InRealTime().OwnedBy(this);
    }

    void IPopupListener.OnDismissed(Popup popup)
    {
        RayCastBlocker.Enabled = false;
        popup.Listener = null;
        // Read before the removal, since afterwards Current is the popup below. A popup that
        // closes lower in the stack resumes nothing, as the top one has not changed.
        var wasOnTop = Current == popup;
        popups.Remove(popup);
        if (popup.IsInstance)
            popup.Owner.Destroy();
        if (wasOnTop)
            Current?.Resume(true);
        Background.Enabled = popups.Count > 0;
        Listener?.OnDismissed(this, popup);
    }

    void IPopupListener.OnPaused(Popup popup)
    {
        // The popup that took its place may be fully shown already, and then nothing would lift the block.
        RayCastBlocker.Enabled |= Current == popup;
        Listener?.OnPaused(this, popup);
    }

    void IPopupListener.OnResumed(Popup popup)
    {
        RayCastBlocker.Enabled = false;
        Listener?.OnResumed(this, popup);
    }

    void IPopupListener.OnResumedActive(Popup popup)
    {
        RayCastBlocker.Enabled = false;
        Listener?.OnResumedActive(this, popup);
    }

    private Image CreateBlocker()
    {
        var box = AnchoredRect.Create("RaycastBlocker", Transform);
        box.Stretch();
        return box.Owner.Add(
            new Image
            {
                Color = Color.Clear,
                CatchesPointer = true,
                Enabled = false,
            }
        );
    }
}
