/*
 * Switches a screen's object on and off, with Show and Hide each calling one hook before the
 * switch and another after it. The hooks and the game start and end callbacks are empty here, so a
 * subclass overrides only those it needs. An override of Show or Hide that leaves out the base
 * call skips the switch and both hooks.
 */
using Halvex;

namespace Brindlemoor.Ui;

/// <summary>A screen that the scene has one of, with hooks around its showing and hiding.</summary>
public abstract class UIBase<TScreen> : SingletonMono<TScreen>, IUIBase
    where TScreen : UIBase<TScreen>
{
    public bool separated;

    public bool IsShown => Owner.IsActive;
    public bool IsSeparated => separated;

    public virtual void Show()
    {
        OnShowing();
        Owner.SetActive(true);
        OnShown();
    }

    public virtual void Hide()
    {
        OnHiding();
        Owner.SetActive(false);
        OnHidden();
    }

    public virtual void OnGameStart() { }

    public virtual void OnGameEnd() { }

    protected virtual void OnShowing() { }

    protected virtual void OnShown() { }

    protected virtual void OnHiding() { }

    protected virtual void OnHidden() { }
}
