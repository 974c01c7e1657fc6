using Brindlemoor.Data;
using Korvel;

namespace Brindlemoor.Economy;

/// <summary>The double-gold boost, which further videos extend along a ladder of durations.</summary>
public sealed class PowerUpGold : PowerUp
{
    public SecuredDouble[] extendedDurations = [];

    /// <summary>The rung of <see cref="extendedDurations"/> that the next video adds; -1 after the free use.</summary>
    public int MoneyBoostExtendIndex
    {
        get => Settings.GetMoneyBoostExtendIndex(id);
        set => Settings.SetMoneyBoostExtendIndex(id, value);
    }

    public override void Resume()
    {
        base.Resume();
        ResetLadderWhenOff();
    }

    protected override void OnSwitched(SecuredDouble factor) => ResetLadderWhenOff();

    private void ResetLadderWhenOff()
    {
        if (!Activated)
            MoneyBoostExtendIndex = 0;
    }
}
