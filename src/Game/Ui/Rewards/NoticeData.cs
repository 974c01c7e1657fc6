namespace Brindlemoor.Ui;

/// <summary>The purchase that a <see cref="NoticePowerPopup"/> confirms.</summary>
public sealed class NoticeData
{
    public NoticeType type;
    public float factor;
}
