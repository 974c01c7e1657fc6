using Brindlemoor.Data;

namespace Brindlemoor.Ui;

/// <summary>One entry of a weighted table of fairy gifts.</summary>
public sealed class FairyBonus
{
    public float weight = 1;
    public FairyBonusType type;
    public SecuredDouble value;
    public SecuredDouble duration;
}
