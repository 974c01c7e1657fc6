/*
 * Sells the VideoPower boost; PaidBoostCell runs the purchase and asks here for the boost, notice
 * and report.
 */
using Brindlemoor.Services;
using Brindlemoor.Ui;

namespace Brindlemoor.Economy;

public sealed class CellStrength : PaidBoostCell
{
    protected override PowerUp Boost => PowerUpManager.Instance.VideoPower;

    protected override NoticeType Notice => NoticeType.Strength;

    protected override void Report(ShopConfig.BoostItem bought) => Analytics.OnBuyPowerBoost(bought);
}
