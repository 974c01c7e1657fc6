namespace Halvex;

/// <summary>One page of a <see cref="UITabGroup"/>.</summary>
public class UITab : Component
{
    public bool isShowing;

    private UITabGroup? group;

    /// <summary>The group it was given, or else the nearest one above it.</summary>
    public UITabGroup? Group => group ??= Owner.Transform.Parent?.Owner.GetInParents<UITabGroup>();

    public void Setup(UITabGroup tabGroup)
    {
        group = tabGroup;
        DoSetup();
    }

    /// <summary>Shows the page; says whether it was hidden before.</summary>
    public bool Show()
    {
        var changed = !isShowing;
        DoShow(changed);
        isShowing = true;
        return changed;
    }

    /// <summary>Hides the page; says whether it was showing before.</summary>
    public bool Hide()
    {
        var changed = isShowing;
        DoHide(changed);
        isShowing = false;
        return changed;
    }

    protected virtual void DoSetup() { }

    protected virtual void DoShow(bool changed) => Owner.SetActive(true);

    protected virtual void DoHide(bool changed) => Owner.SetActive(false);
}
