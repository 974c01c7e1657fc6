/*
 * Draws a boost's factor and guards the click: while the same boost runs a popup is shown,
 * otherwise the subclass's Acquire takes over and calls Activate once its terms are met.
 */
using Brindlemoor.Services;

namespace Brindlemoor.Economy;

/// <summary>A row that starts a timed boost, unless that boost is running already.</summary>
public abstract class BoostCell : CellView
{
    public required BoostSpeedIconView iconView;

    protected abstract PowerUp Boost { get; }

    public override void UpdateView()
    {
        base.UpdateView();
        iconView.Show((int)value);
        valueView?.Text = $"x{value}";
    }

    public sealed override void OnClick()
    {
        if (Boost.Activated)
            Utils.ShowPowerupActivatedPopup();
        else
            Acquire();
    }

    protected abstract void Acquire();

    protected void Activate()
    {
        // Started before saving, so the save does not fall between payment and boost.
        Boost.Activate(duration, value);
        LifecycleHelper.SaveAllData();
    }
}
