using Brindlemoor.Ui;

namespace Brindlemoor.Economy;

/// <summary>The badge with a running boost's factor and the time that it has left.</summary>
public sealed class PowerupShowing : PowerUpDataProvider
{
    public required PowerupIconColor iconView;

    private bool animating;

    public string? Remainning => powerUp.Value?.RemainingString;

    public void OnShow(bool show)
    {
        if (show)
            Show();
        else
            Hide();
    }

    public void Show()
    {
        if (Owner.IsActive || animating)
            return;
        animating = true;
        ShowFactor();
        PanelSlot.Grow(Transform, OnGrown);
    }

    public void Hide()
    {
        if (!Owner.IsActive || animating)
            return;
        animating = true;
        PanelSlot.Shrink(Transform, () => animating = false);
    }

    public void HideImmediately()
    {
        animating = false;
        PanelSlot.Collapse(Transform);
    }

    // The badge stays out when the next world runs the same boost, perhaps at another strength.
    public override void OnLocationChanged(Korvel.EventType eventType, object? data)
    {
        base.OnLocationChanged(eventType, data);
        if (Activated)
            ShowFactor();
    }

    // A boost that ended meanwhile has sent its last notice, which found the badge busy.
    private void OnGrown()
    {
        animating = false;
        if (Deactivated)
            Hide();
    }

    private void ShowFactor()
    {
        if (powerUp.Value?.parameter.Parameter is { } factor)
            iconView.Show(factor.Value.AsInt());
    }
}
