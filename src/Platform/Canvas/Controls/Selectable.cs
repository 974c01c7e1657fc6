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
    private static readonly PerBoot<Dictionary<Selectable, Rect>> placedAt = new(() => []);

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

    /// <summary>
    /// Whether Tab reaches the control after all the others that a click could reach, as a window's close or back
    /// button, which sits in a corner at the top, is reached after what the window is for.
    /// </summary>
    public bool LastInTabOrder { get; set; }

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

    /// <summary>Focuses the control if it may hold the keyboard and a click could reach it now.</summary>
    public bool FocusIfReachable()
    {
        if (!IsRunning || !TakesFocus || !IsReachable())
            return false;
        Focus();
        return true;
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
    /// that a click could reach, or to the first of them when none holds the keyboard; Shift and Tab go back.
    /// </summary>
    internal static void DeliverKeys()
    {
        if (Focused is not { } control)
        {
            MoveFocus(null);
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
        MoveFocus(control);
    }

    private static void MoveFocus(Selectable? control)
    {
        var step =
            Input.Consume(Key.Tab) ? 1
            : Input.Consume(Key.BackTab) ? -1
            : 0;
        if (step == 0)
            return;
        var all = Reachable();
        var at = control is null ? -1 : all.IndexOf(control);
        var next =
            all.Count == 0 ? null
            : at < 0 ? all[step > 0 ? 0 : ^1]
            : all[(at + step + all.Count) % all.Count];
        control?.Blur();
        next?.Focus();
    }

    // The controls that a click could reach now, in reading order: those hidden, faded out, off screen or under a
    // popup are left out.
    private static List<Selectable> Reachable()
    {
        var all = shown.Value;
        all.Clear();
        var bounds = placedAt.Value;
        bounds.Clear();
        foreach (var (graphic, at) in Canvases.Flatten())
        {
            if (
                at is { Opacity: > 0, Interactive: true }
                && graphic.Owner.Get<Selectable>() is { IsRunning: true, Transform: AnchoredRect box } each
                && bounds.TryAdd(each, at.ScreenBounds(box.Rect))
            )
                all.Add(each);
        }
        all.RemoveAll(each => !each.TakesFocus || !each.IsReachable());
        InReadingOrder(all, bounds);
        return all;
    }

    /// <summary>
    /// Sorts the controls from the top of the screen down, and from left to right along each row. Controls whose
    /// rectangles overlap from top to bottom are on one row, and those that are to be reached last come after all the
    /// others. Controls that cannot be told apart keep the order they were drawn in; those one above another in a row
    /// keep theirs from the top.
    /// </summary>
    private static void InReadingOrder(List<Selectable> controls, IReadOnlyDictionary<Selectable, Rect> bounds)
    {
        var byTop = controls
            .Select((control, drawn) => (Control: control, Box: bounds[control], Drawn: drawn))
            .OrderBy(each => each.Control.LastInTabOrder)
            .ThenByDescending(each => each.Box.YMax)
            .ThenBy(each => each.Drawn)
            .ToList();
        controls.Clear();
        var row = new List<(Selectable Control, Rect Box, int Drawn)>();
        var (bottom, last) = (float.MaxValue, false);
        foreach (var each in byTop)
        {
            if (row.Count > 0 && (each.Box.YMax <= bottom || each.Control.LastInTabOrder != last))
                EndRow();
            bottom = row.Count == 0 ? each.Box.Y : MathF.Min(bottom, each.Box.Y);
            last = each.Control.LastInTabOrder;
            row.Add(each);
        }
        EndRow();

        void EndRow()
        {
            controls.AddRange(row.OrderBy(each => each.Box.X).Select(each => each.Control));
            row.Clear();
        }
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
