using Brindlemoor.Data;

namespace Brindlemoor.Economy;

/// <summary>Picks one kind of upgrade, always that of the world being played.</summary>
public sealed class UpgraderSelector : PropertySelector<UpgradableManager, Upgradable>
{
    public override Upgradable? Value => Read(UpgradableManager.Instance);
}
