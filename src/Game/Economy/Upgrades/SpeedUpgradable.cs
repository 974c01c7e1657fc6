using Brindlemoor.Data;
using Brindlemoor.Foundation;

namespace Brindlemoor.Economy;

/// <summary>The speed upgrade, which quickens the dig stroke as well as the walk.</summary>
public sealed class SpeedUpgradable : LocationUpgradable
{
    [FormularDrawer(
        typeof(SpeedUpgradable),
        "DigValue(n)",
        false,
        "[F]baseDigValue",
        " + ",
        "[F]digValueFactor",
        " * (n-1)"
    )]
    public SecuredDouble baseDigValue;
    public SecuredDouble digValueFactor;

    /// <summary>From this level on the stroke gets no quicker.</summary>
    [Header("Digging")]
    public SecuredInt digMaxLevel;

    /// <summary>What workers add to their base digging speed.</summary>
    public SecuredDouble DigValue => GetDigValue(CurrentLevel);

    public SecuredDouble GetDigValue(int n) => Linear(baseDigValue, digValueFactor, Math.Min(n, digMaxLevel));
}
