/*
 * Plays a mock ad from opening to the end of its countdown, as the base of the interstitial and
 * the rewarded mock. A subclass calls Begin, which switches the object on and starts the Play
 * routine: fade in, countdown, then OnCountdownEnded, where the subclass decides what follows.
 * Close stops the routine and hides the object, even before the countdown is over.
 */
using System.Globalization;

namespace Brindlemoor.Tools;

/// <summary>
/// What the two full-screen mock ads share: they fade in over the latest picture, count down, and fetch the next picture.
/// </summary>
public abstract class EditorAd : Component
{
    public OpacityGroup? canvasGroup;
    public Image? background;

    /// <summary>Its fill shows the time left.</summary>
    public Image? indicator;

    public float fadeDuration = 0.2f;
    public float adDuration = 5;
    public string imageTags = "landscape,nature";

    [DevCommand("Download New Image")]
    public void DownloadNewImage()
    {
        if (IsRunning)
            Flickr.Download(imageTags);
    }

    protected void Begin()
    {
        Owner.SetActive(true);
        // Showing again while an ad still plays would otherwise leave two routines running, and
        // OnCountdownEnded would come twice.
        StopRoutines();
        if (indicator is not null)
            indicator.FillAmount = 1;
        if (Flickr.Current is { } picture)
        {
            Log.Info(
                string.Format(CultureInfo.InvariantCulture, "Flickr Texture {0}, {1}", picture.Width, picture.Height)
            );
            if (background is not null)
                background.Sprite = new Sprite(picture);
        }
        StartRoutine(Play());
        DownloadNewImage();
    }

    protected abstract void OnCountdownEnded();

    protected void Close()
    {
        StopRoutines();
        Owner.SetActive(false);
    }

    private IEnumerator<Wait> Play()
    {
        yield return Wait.For(Fade(fadeDuration, 1));
        yield return Wait.For(Countdown(adDuration));
        OnCountdownEnded();
    }

    private IEnumerator<Wait> Fade(float duration, float to)
    {
        var from = 1 - to;
        for (var elapsed = 0f; elapsed <= duration; elapsed += Time.RealDelta)
        {
            SetOpacity(from + Share(elapsed, duration) * (to - from));
            yield return Wait.Frame;
        }
        // Frames rarely land on the duration: with 0.2 seconds and steps of 0.15 the loop ends at
        // a share of 0.75, and this completes the fade.
        SetOpacity(to);
    }

    private IEnumerator<Wait> Countdown(float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.RealDelta)
        {
            if (indicator is not null)
                indicator.FillAmount = 1 - Share(elapsed, duration);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// A zero duration counts as finished instead of dividing by zero.
    /// </summary>
    private static float Share(float elapsed, float duration) =>
        duration > 0 ? Math.Clamp(elapsed / duration, 0, 1) : 1;

    private void SetOpacity(float opacity)
    {
        if (canvasGroup is not null)
            canvasGroup.Opacity = opacity;
    }
}
