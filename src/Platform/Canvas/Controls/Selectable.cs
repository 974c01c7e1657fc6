using System.Runtime.CompilerServices;

namespace Brindlemoor.Platform;

/// <summary>
/// A control that the player operates by pointer and keyboard. One control at a time holds the keyboard: the one last
/// clicked or reached by Tab, until a press lands elsewhere or something comes over it. A control that is not
/// interactive is dimmed and hears nothing.
/// </summary>
public abstract class Selectable : Component
{
    private const float DimmedOpacity = 0.45f;

    private static readonly PerBoot<StrongBox<Selectable?>> focused = new(() => new(null));
    private static readonly PerBoot<List<Selectable>> shown = new(() => []);

    /// <summary>The control that holds the keyboard, if any.</summary>
    public static Selectable? Focused => focused.Value.Value is { IsRunning: true } control ? control : null;

    public bool HasFocus => Focused == this;

    public bool Interactive
    {
        get;
        set
        {
            field = value;
            if (!value)
                Blur();
            ShowInteractive();
        }
    } = true;

    public void Focus()
    {
        if (!TakesFocus || HasFocus)
            return;
        Focused?.Blur();
        focused.Value.Value = this;
        if (Transform is AnchoredRect box && ScrolledBy() is { } view)
            view.Reveal(box);
        OnFocus();
    }

    public void Blur()
    {
        if (!HasFocus)
            return;
        focused.Value.Value = null;
        OnBlur();
    }

    /// <summary>Whether the control may hold the keyboard now.</summary>
    protected virtual bool TakesFocus => Interactive;

    protected virtual void OnFocus() { }

    protected virtual void OnBlur() { }

    /// <summary>The keys that reach the control while it holds the keyboard.</summary>
    protected virtual void OnKeys() { }

    protected override void OnEnable() => ShowInteractive();

    protected override void OnDisable() => Blur();

    /// <summary>
    /// Hands this frame's keys to the control that holds the keyboard, before any component updates, so that a key
    /// it takes reaches nothing else: Escape in a text field is no back key. Tab then moves on to the next control
    /// that a click could reach, or to the first of them when none holds the keyboard.
    /// </summary>
    internal static void DeliverKeys()
    {
        if (Focused is not { } control)
        {
            if (Input.Consume(Key.Tab))
                FocusAfter(null);
            return;
        }

        // The press that lands on another control focuses that one later in this frame, and a popup that comes over
        // the control takes the keyboard from it.
        if (Input.PointerPressed && !control.IsUnderPointer() || !control.TakesFocus || !control.IsReachable())
        {
            control.Blur();
            return;
        }
        control.Call(control.OnKeys);
        if (Input.Consume(Key.Tab))
            FocusAfter(control);
    }

    private static void FocusAfter(Selectable? control)
    {
        var all = Reachable();
        var next = all.Count > 0 ? all[(control is null ? 0 : all.IndexOf(control) + 1) % all.Count] : null;
        control?.Blur();
        next?.Focus();
    }

    // The controls that a click could reach now, in the order they are drawn: those hidden, faded out, off screen or
    // under a popup are left out.
    private static List<Selectable> Reachable()
    {
        var all = shown.Value;
        all.Clear();
        foreach (var (graphic, at) in Canvases.Flatten())
        {
            if (
                at is { Opacity: > 0, Interactive: true }
                && graphic.Owner.Get<Selectable>() is { IsRunning: true } each
            )
                all.Add(each);
        }
        all.RemoveAll(each => !each.TakesFocus || !each.IsReachable());
        return all;
    }

    // A control in a list counts as reachable while the list is, even scrolled out of sight: focusing it scrolls it in.
    private bool IsReachable() =>
        Transform is AnchoredRect box
        && (
            IsOnScreen(box) && IsAt(box.ScreenCenter)
            || ScrolledBy() is { } view
                && IsOnScreen(view.Viewport)
                && Pointer.TopAt(view.Viewport.ScreenCenter)?.Transform.IsUnder(view.Viewport) == true
        );

    private static bool IsOnScreen(AnchoredRect box) => Screen.SafeArea.Contains(box.ScreenCenter);

    private ScrollView? ScrolledBy() =>
        Owner.GetInParents<ScrollView>() is { } view && Transform.IsUnder(view.Content) ? view : null;

    private bool IsUnderPointer() => IsAt(Input.Pointer);

    /// <summary>Whether a press at a point of the screen lands on the control.</summary>
    protected virtual bool IsAt(Vector2 point) => Pointer.TopAt(point)?.Transform.IsUnder(Transform) == true;

    /// <summary>Dims the control while it is not interactive.</summary>
    protected virtual void ShowInteractive()
    {
        if (!IsRunning)
            return;
        var group = Owner.GetOrAdd<OpacityGroup>();
        group.Interactive = Interactive;
        group.Opacity = Interactive ? 1 : DimmedOpacity;
    }

    private void Call(Action keys)
    {
        try
        {
            keys();
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
    }
}
