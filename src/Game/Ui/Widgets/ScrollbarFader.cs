/*
 * Scrolling sets alpha to 1 and, when no fade-out is running, calls Show. Show tweens the handle
 * in and then starts FadeOut, which lowers alpha frame by frame and copies it to the picture. A
 * scroll during the fade-out therefore brings the handle back to full without a new tween or
 * routine.
 */
namespace Brindlemoor.Ui;

/// <summary>Shows a scroll bar's handle while its list moves, and fades it out afterwards.</summary>
public sealed class ScrollbarFader : Component
{
    public ScrollView? scrollRect;
    public bool showOnEnable;
    public float fadeInDuration = 0.5f;
    public float fadeOutDuration = 1;

    private Graphic? image;
    private Routine? hideRoutine;
    private Tween showTeener;
    private float alpha;

    public bool Scrollable => scrollRect is not null && scrollRect.Content.Height > scrollRect.Viewport.Height;

    public float ImageAlpha
    {
        get => image?.Alpha ?? 0;
        set => image?.Alpha = value;
    }

    public void Show()
    {
        // The check for a running tween keeps a stream of scroll events from starting the fade-in
        // over and over.
        if (image is null || !Scrollable || showTeener.IsRunning)
            return;
        StopFadeOut();
        showTeener = image
            .TweenAlpha(1, fadeInDuration)
            .InRealTime()
            .Then(() =>
            {
                Keep();
                hideRoutine = StartRoutine(FadeOut());
            });
    }

    public void Keep() => alpha = 1;

    public void OnScrolled(Vector2 position)
    {
        if (image is null || !Scrollable)
            return;
        Keep();
        // Not null means that FadeOut is running, and it picks up the alpha just set by itself.
        if (hideRoutine is null)
            Show();
    }

    protected override void OnWake()
    {
        image = scrollRect?.VerticalBar?.Handle ?? scrollRect?.HorizontalBar?.Handle;
        if (image is not null)
            scrollRect?.Scrolled += OnScrolled;
        ImageAlpha = 0;
    }

    protected override void OnEnable()
    {
        if (showOnEnable)
            StartRoutine(ShowNextFrame());
    }

    // A fade cut short must not pass for a running one, or the handle would never show again.
    protected override void OnDisable()
    {
        showTeener.Stop();
        StopFadeOut();
        ImageAlpha = 0;
    }

    private void StopFadeOut()
    {
        hideRoutine?.Stop();
        hideRoutine = null;
    }

    private IEnumerator<Wait> ShowNextFrame()
    {
        yield return Wait.Frame;
        Show();
    }

    private IEnumerator<Wait> FadeOut()
    {
        while (alpha >= 0)
        {
            ImageAlpha = alpha;
            yield return Wait.Frame;
            // Runs on game time, unlike the fade-in. With a duration of 1, a frame of 0.02 seconds
            // takes 0.02 off.
            alpha -= Time.Delta / fadeOutDuration;
        }

        // The loop ends once alpha is below zero, without drawing that value, so the handle is
        // cleared here.
        ImageAlpha = 0;
        hideRoutine = null;
    }
}
