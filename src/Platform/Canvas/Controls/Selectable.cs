using System.Runtime.CompilerServices;

namespace Brindlemoor.Platform;

/// <summary>
/// A control that the player operates by pointer and keyboard. One control at a time holds the keyboard: the one last
/// clicked or reached by Tab, until a press lands elsewhere. A control that is not interactive is dimmed and hears nothing.
/// </summary>
public abstract class Selectable : Component
{
    private const float DimmedOpacity = 0.45f;

    private static readonly PerBoot<StrongBox<Selectable?>> focused = new(() => new(null));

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
        if (!Interactive || HasFocus)
            return;
        Focused?.Blur();
        focused.Value.Value = this;
        OnFocus();
    }

    public void Blur()
    {
        if (!HasFocus)
            return;
        focused.Value.Value = null;
        OnBlur();
    }

    protected virtual void OnFocus() { }

    protected virtual void OnBlur() { }

    /// <summary>The keys that reach the control while it holds the keyboard.</summary>
    protected virtual void OnKeys() { }

    protected override void OnEnable() => ShowInteractive();

    protected override void OnDisable() => Blur();

    /// <summary>
    /// Hands this frame's keys to the control that holds the keyboard, before any component updates, so that a key
    /// it takes reaches nothing else: Escape in a text field is no back key. Tab then moves on to the next control
    /// on the same canvas.
    /// </summary>
    internal static void DeliverKeys()
    {
        if (Focused is not { } control)
            return;

        // The press that lands on another control focuses that one later in this frame.
        if (Input.PointerPressed && !control.IsUnderPointer())
        {
            control.Blur();
            return;
        }
        control.Call(control.OnKeys);
        if (Input.Consume(Key.Tab))
            FocusAfter(control);
    }

    private static void FocusAfter(Selectable control)
    {
        if (control.Owner.GetInParents<Canvas>() is not { } canvas)
            return;
        var all = canvas.Owner.GetAllInChildren<Selectable>().FindAll(each => each.Interactive && each.IsRunning);
        var next = all.Count > 0 ? all[(all.IndexOf(control) + 1) % all.Count] : null;
        control.Blur();
        next?.Focus();
    }

    protected virtual bool IsUnderPointer() => Pointer.TopAt(Input.Pointer)?.Transform.IsUnder(Transform) == true;

    private void ShowInteractive()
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
