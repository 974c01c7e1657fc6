namespace Brindlemoor.Ui;

/// <summary>Lets a binding lay a rectangle out again at once.</summary>
public sealed class LayoutForceRebuild : Component
{
    public required AnchoredRect target;

    public void Rebuild(object? nothing) => Layout.ArrangeNow(target);
}
