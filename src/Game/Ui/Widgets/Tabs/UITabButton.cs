namespace Halvex;

/// <summary>The button that brings up its page of a <see cref="UITabGroup"/>.</summary>
public class UITabButton : Component, IClickHandler
{
    private UITabGroup? group;

    /// <summary>The group it was given, or else the nearest one above it.</summary>
    public UITabGroup? Group => group ??= Owner.Transform.Parent?.Owner.GetInParents<UITabGroup>();

    public void Setup(UITabGroup tabGroup)
    {
        group = tabGroup;
        DoSetup();
    }

    public virtual void OnPressed() => Group?.OnTabButtonPressed(this);

    /// <summary>Told after every switch of its group: whether its page is the one shown, and whether that changed.</summary>
    public virtual void OnTabChanged(bool active, bool visibilityChanged) { }

    public void OnClick(PointerEvent pointer) => OnPressed();

    protected virtual void DoSetup() { }
}
