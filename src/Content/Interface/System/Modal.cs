namespace Brindlemoor.Content.Interface;

/// <summary>One screen of the <see cref="SystemLayer"/>. It covers the window, so no click passes it, and is shown once.</summary>
internal sealed class Modal : Component
{
    private const float SpringSeconds = 0.25f;

    private AnchoredRect? window;
    private Selectable? openedFrom;

    /// <summary>What the back key does. With nothing to do, the key is still kept from the game.</summary>
    public Action? Back { get; set; }

    public static Modal Create(string name, Color backdrop)
    {
        var root = AnchoredRect.Create(name).Stretch();
        root.With(new Image { Color = backdrop });
        return root.With(new Modal());
    }

    /// <summary>A popup's frame over the dimmed game.</summary>
    public static Modal Around(string name, PopupFrame frame)
    {
        var modal = Create(name, Palette.Dim);
        modal.window = frame.Root;
        modal.Owner.AddChild(frame.Root.Owner).SetActive(true);
        return modal;
    }

    /// <summary>Takes the screen away, and gives the keyboard back to the control that held it when it opened.</summary>
    public void Close()
    {
        Owner.SetActive(false);
        Owner.Destroy();
        if (Selectable.Focused is null)
            openedFrom?.FocusIfReachable();
    }

    protected override void OnEnable()
    {
        openedFrom = Selectable.Focused;
        window?.TweenScale(1, SpringSeconds).StartingAt(0.6f).Eased(Ease.BackOut).InRealTime();
    }
}
