namespace Brindlemoor.Ui;

/// <summary>What a <see cref="FairyBonus"/> gives.</summary>
public enum FairyBonusType
{
    Diamond,
    TimeTravel,
    CostReducer,
}
