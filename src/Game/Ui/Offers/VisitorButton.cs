using Brindlemoor.Services;

namespace Brindlemoor.Ui;

/// <summary>The button that grows into the left panel while a visitor waits at the site.</summary>
public abstract class VisitorButton : Component
{
    public required Transform container;

    private bool showingPopup;

    public bool Clickable { get; protected set; }
    public bool Showing { get; protected set; }

    protected abstract Mediation.VideoHandler.Type Purpose { get; }

    public virtual void Show()
    {
        Clickable = false;
        Showing = true;
        PanelSlot.Grow(container, OnGrown);
        Analytics.OnAdButtonShown(Purpose);
    }

    public void HideImmediately()
    {
        Clickable = Showing = false;
        PanelSlot.Collapse(container);
    }

    protected virtual void OnGrown() => Clickable = true;

    protected void ShowWhen(bool visitorWaits)
    {
        if (visitorWaits && !Showing && !showingPopup)
            Show();
    }

    /// <summary>Takes a press, and tells whether it should open the visitor's popup.</summary>
    protected bool AcceptClick()
    {
        if (!Clickable)
            return false;
        showingPopup = true;
        HideImmediately();
        return true;
    }

    protected void OnPopupClosed() => showingPopup = false;
}
