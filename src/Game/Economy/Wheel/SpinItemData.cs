using Brindlemoor.Data;
using Korvel;

namespace Brindlemoor.Economy;

/// <summary>One sector of the prize wheel.</summary>
public class SpinItemData : Asset
{
    private const double LeastGold = 5000;
    private const double CustomIncomeSeconds = 120;

    public Sprite? icon;
    public Sprite? bonusIcon;
    public SpinItemType type;
    public SecuredDouble value;

    /// <summary>A weight against the other sectors'.</summary>
    public SecuredDouble probability;

    public enum SpinItemType
    {
        /// <summary>The value is diamonds.</summary>
        Diamond,

        /// <summary>The value is seconds of income.</summary>
        TimeTravel,

        /// <summary>The value multiplies a sum that keeps up with the player's prices.</summary>
        Custom,
    }

    /// <summary>The prize now on offer.</summary>
    public SecuredDouble BonusValue { get; protected set; }

    public virtual SecuredDouble Value => value;

    public string DisplayValue => $"+{BonusValue:0.#}";

    public virtual void SetBonusValue() =>
        BonusValue = type switch
        {
            SpinItemType.Diamond => value,
            SpinItemType.TimeTravel => SecuredDouble.Max(LeastGold, LocationManager.Instance.IncomForSeconds(Value)),
            SpinItemType.Custom => CustomUnit().Round * value,
            _ => BonusValue,
        };

    /// <summary>Credits the prize with no popup.</summary>
    public virtual void Bonus()
    {
        if (type == SpinItemType.Diamond)
            Settings.AddDiamond(BonusValue);
        else
            Settings.AddGold(BonusValue);
    }

    /// <summary>Told of every spin. An ordinary sector does not care.</summary>
    public virtual void OnSpined(SpinItemData result) { }

    private static SecuredDouble CustomUnit()
    {
        return SecuredDouble.Max(
            LocationManager.Instance.IncomForSeconds(CustomIncomeSeconds),
            UpgradableManager.Instance.MeanCardPrice * 0.5,
            LeastGold
        );
    }
}
