namespace Brindlemoor.Tools;

/// <summary>
/// The developers' canvas, one per run, kept across scenes: it holds the debug menu, the debug panel, the frame counter
/// and the quality control. F1 opens and closes the menu, and Escape closes it.
/// </summary>
public sealed class DebugCanvas : Component
{
    private static readonly PerBoot<DebugCanvas?> instance = new(() => null);

    /// <summary>Set in the builder; nothing reads it.</summary>
    public SceneObject? debugPanel;

    /// <summary>The menu that F1 opens.</summary>
    public DebugMenu? menu;

    public static DebugCanvas? Instance => instance.Value;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void ToggleQuality()
    {
        if (Owner.GetInChildren<QualityControl>(includeInactive: true) is { } quality)
            quality.Owner.SetActive(!quality.Owner.IsActive);
    }

    /// <summary>The same as <see cref="ToggleQuality()"/>, for a caller that passes a text.</summary>
    public void _ToggleQuality(string ignored) => ToggleQuality();

    /// <summary>Does nothing: the panel is shown and hidden through its own entries.</summary>
    public void ToggleDebugPanel() { }

    protected override void OnWake()
    {
        if (Instance is { IsDestroyed: false })
        {
            Owner.DestroyNow();
            return;
        }
        instance.Value = this;
        Scenes.KeepAcrossLoads(Owner);
    }

    protected override void OnUpdate()
    {
        if (Input.Consume(Key.F1))
            menu?.Toggle();
        else if (menu is { IsOpen: true } && Input.Consume(Key.Escape))
            menu.Close();
    }
}
