/*
 * Holds a row's duration, value and price and writes them to whichever labels are present. Setup
 * stores the three and redraws; subclasses extend UpdateView and decide in OnClick what a purchase
 * gives, with TryPay taking the price.
 */
using Brindlemoor.Data;
using Brindlemoor.Ui;

namespace Brindlemoor.Economy;

/// <summary>One row of the shop.</summary>
public abstract class CellView : Component
{
    public Label? durationView;
    public Label? valueView;
    public Label? costView;
    public CellTimeFormat timeFormat = CellTimeFormat.Minutes;

    /// <summary>In seconds.</summary>
    public float duration { get; private set; }

    public float value { get; protected set; }

    /// <summary>In diamonds.</summary>
    public SecuredDouble cost { get; private set; }

    public bool IsEnoughGem => Korvel.Settings.Diamond >= cost;

    public virtual void Setup(float duration, float value, SecuredDouble cost)
    {
        (this.duration, this.value, this.cost) = (duration, value, cost);
        // Runs the subclass's override, so a subclass must store its own data before calling this
        // Setup.
        UpdateView();
    }

    public virtual void UpdateView()
    {
        durationView?.Text = FormatTime(timeFormat);
        costView?.Text = cost.ToString();
    }

    public abstract void OnClick();

    /// <summary>
    /// Minutes are cut, not rounded: 90 seconds shows as 1.
    /// </summary>
    public string FormatTime(CellTimeFormat format) =>
        format switch
        {
            CellTimeFormat.Seconds => $"{duration}s",
            CellTimeFormat.Minutes => T.Format(Keys.SHOP_0_min, (int)(duration / 60)),
            _ => "",
        };

    /// <summary>Takes the price, or tells the player that it is too high.</summary>
    protected bool TryPay()
    {
        // On false nothing has been taken; on true the price is gone and the caller must hand over
        // the goods.
        if (!OfferChecks.RequireDiamonds(cost))
            return false;
        Korvel.Settings.SpendDiamond(cost);
        return true;
    }
}
