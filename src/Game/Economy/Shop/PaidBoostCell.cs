/*
 * Completes a boost purchase in order: pay, activate and save, show the notice, report the sale.
 * Subclasses supply the boost, the notice type and the report.
 */
using Brindlemoor.Ui;

namespace Brindlemoor.Economy;

/// <summary>A boost for diamonds.</summary>
public abstract class PaidBoostCell : BoostCell
{
    private ShopConfig.BoostItem? data;

    protected abstract NoticeType Notice { get; }

    public void Setup(ShopConfig.BoostItem item)
    {
        data = item;
        Setup(item.second, item.factor, item.diamond);
    }

    protected abstract void Report(ShopConfig.BoostItem bought);

    protected override void Acquire()
    {
        // The null test comes first, so a row that was never set up takes no payment.
        if (data is null || !TryPay())
            return;
        Activate();
        PopupController.Instance.ShowPowerNoticePopup(new NoticeData { type = Notice, factor = value });
        Report(data);
    }
}
