using Brindlemoor.Foundation;

namespace Brindlemoor.Ui;

/// <summary>A hidden button that answers only to several clicks within one second.</summary>
public sealed class TapTapButton : Component, IClickHandler
{
    private const double SeriesSeconds = 1;

    public int rate = 5;
    public Action? onClick;

    private int count;
    private double stamp;

    public void OnClick(PointerEvent e)
    {
        var now = TimeUtils.CurrentSeconds;
        if (now - stamp > SeriesSeconds)
            (count, stamp) = (0, now);

        if (++count < rate)
            return;
        onClick?.Invoke();
        stamp = 0;
    }
}
