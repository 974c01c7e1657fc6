namespace Brindlemoor.Ui;

/// <summary>What the <see cref="RewardPopup"/> shows.</summary>
public enum RewardType
{
    Gold,
    Diamond,
    Halloween,
    Christmas,
    NewYear,
}
