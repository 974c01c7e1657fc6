namespace Brindlemoor.Ui;

/// <summary>The boost that a <see cref="NoticePowerPopup"/> confirms.</summary>
public enum NoticeType
{
    Booster,
    Strength,
}
