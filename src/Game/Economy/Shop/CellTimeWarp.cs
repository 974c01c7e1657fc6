using Brindlemoor.Data;
using Brindlemoor.Services;
using Brindlemoor.Ui;

namespace Brindlemoor.Economy;

/// <summary>Diamonds for the gold of a stretch of digging, at once.</summary>
public sealed class CellTimeWarp : CellView
{
    private ShopConfig.Item? data;

    /// <summary>What is on offer: at least a coin a second.</summary>
    private SecuredDouble bonus;

    public SecuredDouble EstimateGold =>
        SecuredDouble.Max(duration, LocationManager.Instance.IncomForSeconds(duration));

    public void Setup(ShopConfig.Item item)
    {
        data = item;
        Setup(item.second, 0, item.diamond);
    }

    public void UpdateBonus()
    {
        bonus = EstimateGold;
        valueView?.Text = bonus.ToString();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        UpdateBonus();
    }

    public override void OnClick()
    {
        if (data is null || !TryPay())
            return;
        // Saving only once the gold has landed keeps a crash from taking the diamonds and not giving the gold.
        TopUIEffect.Current?.ShowGoldCollectEffect(
            Transform.Position,
            isBonus: false,
            bonus,
            LifecycleHelper.SaveAllData
        );
        Analytics.OnBuyTimeWrap(data);
    }
}
