namespace Brindlemoor.Simulation;

/// <summary>A little scene that plays after an ornament has appeared. It is always hidden first.</summary>
public abstract class AbstractOrnamentPostAction : Component
{
    public abstract void Hide();

    public abstract void Show();

    /// <summary>Skips to how the scene ends.</summary>
    public abstract void ForceShow();
}
