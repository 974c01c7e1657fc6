/*
 * Sells the VideoSpeed boost; PaidBoostCell runs the purchase and asks here for the boost, notice
 * and report.
 */
using Brindlemoor.Services;
using Brindlemoor.Ui;

namespace Brindlemoor.Economy;

public sealed class CellBooster : PaidBoostCell
{
    protected override PowerUp Boost => PowerUpManager.Instance.VideoSpeed;

    protected override NoticeType Notice => NoticeType.Booster;

    protected override void Report(ShopConfig.BoostItem bought) => Analytics.OnBuySpeedBoost(bought);
}
