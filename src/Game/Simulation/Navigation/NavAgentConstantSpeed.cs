using Brindlemoor.Economy;

namespace Brindlemoor.Simulation;

/// <summary>Walks the characters that upgrades and boosts do not speed up.</summary>
public sealed class NavAgentConstantSpeed : NavAgent
{
    public override float EffectiveSpeed => GameConfig.Instance.otherCharacterMoveSpeed.AsFloat();
}
