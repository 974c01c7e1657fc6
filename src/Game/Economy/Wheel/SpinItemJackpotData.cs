/*
 * Keeps the jackpot in Settings, so it outlasts the popup: a miss adds the increment, a win puts
 * back the authored value, and both go through Store, which also refreshes BonusValue.
 */
using Brindlemoor.Data;
using Korvel;

namespace Brindlemoor.Economy;

/// <summary>A prize that grows with every spin that misses it.</summary>
public sealed class SpinItemJackpotData : SpinItemData
{
    public SecuredDouble increment;

    public override SecuredDouble Value
    {
        get
        {
            // A negative setting means that no jackpot is stored yet, so the authored value seeds
            // it.
            if (Settings.SpinJacpotValue < 0)
                Settings.SpinJacpotValue = value.AsFloat();
            return Settings.SpinJacpotValue;
        }
    }

    public override void SetBonusValue() => BonusValue = Value;

    public override void Bonus()
    {
        if (type == SpinItemType.Diamond)
            base.Bonus();
        // Comes last because it overwrites the BonusValue that base.Bonus credits.
        Reset();
    }

    public override void OnSpined(SpinItemData result)
    {
        if (result != this)
            Store(Value + increment);
    }

    public void Reset() => Store(value);

    private void Store(SecuredDouble jackpot)
    {
        Settings.SpinJacpotValue = jackpot.AsFloat();
        SetBonusValue();
    }
}
