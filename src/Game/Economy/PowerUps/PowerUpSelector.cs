using Brindlemoor.Data;

namespace Brindlemoor.Economy;

/// <summary>Picks a power-up of the world being played by the name of its <see cref="PowerUpManager"/> property.</summary>
public sealed class PowerUpSelector : PropertySelector<PowerUpManager, PowerUp>
{
    public override PowerUp? Value => Read(PowerUpManager.Instance);
}
