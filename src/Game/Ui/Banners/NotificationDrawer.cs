using Brindlemoor.Foundation;
using Brindlemoor.Services;

namespace Brindlemoor.Ui;

/// <summary>
/// A banner that slides down from the top edge and shows queued messages one after another, then slides away.
/// It runs in real time, so it works while the game stands still.
/// </summary>
public sealed class NotificationDrawer : Component
{
    private const float NotchRoom = 85;
    private const float SwapSeconds = 0.2f;
    private const int FramesBeforeSliding = 3;

    private static readonly PerBoot<NotificationDrawer?> current = new();

    public Label? text;

    /// <summary>Seconds of a slide all the way in or out.</summary>
    public float animationDuration = 0.3f;

    /// <summary>Seconds that each message stays.</summary>
    public float displayDuration = 4;
    public float yShown;

    private readonly Queue<string> messages = new();
    private AnchoredRect? rt;
    private Routine? slideRoutine;
    private Routine? displayRoutine;
    private bool starting;
    private int count;

    /// <summary>The last drawer to wake.</summary>
    public static NotificationDrawer? Current => current.Value;

    public float yHidden => Rt.Height + 5;

    public IReadOnlyCollection<string> Messages => messages;

    private AnchoredRect Rt => rt ??= this.Box;

    /// <summary>Puts the message in the queue; the banner comes down unless it is already showing the queue.</summary>
    public void Show(string message)
    {
        Log.Info($"Queue {message}");
        messages.Enqueue(message);
        if (displayRoutine is { IsRunning: true } || starting)
            return;
        starting = true;
        SetText(message);
        this.WaitForFrames(FramesBeforeSliding, () => AnimateShow(StartDisplay));
    }

    [DevCommand("Show")]
    public void AnimateShow() => AnimateShow(null);

    public void AnimateShow(Action? onComplete) => Slide(yShown, onComplete);

    [DevCommand("Hide")]
    public void AnimateHide() => Slide(yHidden, null);

    [DevCommand("Show Random Text")]
    public void RandomText() => Show(string.Format("Random Message {0}", count++));

    protected override void OnWake()
    {
        current.Value = this;
        rt = this.Box;
        yShown = Device.iPhoneX ? NotchRoom : 0;
    }

    protected override void OnDestroy()
    {
        if (current.Value == this)
            current.Value = null;
    }

    // Routines end with the object; a later message must be able to start afresh.
    protected override void OnDisable() => starting = false;

    private void StartDisplay()
    {
        starting = false;
        displayRoutine = StartRoutine(Display());
    }

    private void Slide(float to, Action? onComplete)
    {
        slideRoutine?.Stop();
        var from = Rt.OffsetY;
        var duration = animationDuration * MathF.Abs((to - from) / (yShown - yHidden));
        slideRoutine = StartRoutine(Sliding(from, to, float.IsFinite(duration) ? duration : 0, onComplete));
    }

    private IEnumerator<Wait> Sliding(float from, float to, float duration, Action? onComplete)
    {
        Log.Info($"Animate Duration {duration}");
        var start = Time.RealNow;
        for (var t = 0f; t < duration; t = (float)(Time.RealNow - start))
        {
            Rt.OffsetY = from + (to - from) * Maths.Clamp01(t / duration);
            yield return Wait.Frame;
        }
        Rt.OffsetY = to;
        slideRoutine = null;
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> Display()
    {
        while (messages.TryPeek(out var head))
        {
            SetText(head);
            yield return Wait.RealSeconds(displayDuration);
            messages.Dequeue();
            if (!messages.TryPeek(out var next))
                break;
            yield return Wait.For(ScaleText(1, 0));
            SetText(next);
            yield return Wait.For(ScaleText(0, 1));
        }
        displayRoutine = null;
        AnimateHide();
    }

    private IEnumerator<Wait> ScaleText(float from, float to)
    {
        if (text is null)
            yield break;
        var start = Time.RealNow;
        while (true)
        {
            var t = (float)(Time.RealNow - start);
            text.Transform.LocalScale = text.Transform.LocalScale with
            {
                Y = from + (to - from) * Maths.Clamp01(t / SwapSeconds),
            };
            if (t > SwapSeconds)
                yield break;
            yield return Wait.Frame;
        }
    }

    private void SetText(string message)
    {
        text?.Text = message;
        Layout.ArrangeNow(Rt);
    }
}
