namespace Brindlemoor.Tools;

/// <summary>Switches the frame counter on and off.</summary>
public sealed class DebugUI : Component
{
    public SceneObject? fps;
    public SceneObject? debugPanel;

    public void TongleFPS() => fps?.SetActive(!fps.IsActive);

    /// <summary>Does nothing: the panel is shown and hidden through its own entries.</summary>
    public void TongleDebugPanel() { }
}
