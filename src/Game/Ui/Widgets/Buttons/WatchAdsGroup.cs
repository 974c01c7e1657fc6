/*
 * Three things can end the offer, and each goes through Invoke, which drops the event unless the
 * group is interactable. Enabling the group makes it interactable, hides the no-thanks button
 * until its delay has passed and starts the countdown if there is one. AnimateShow and AnimateHide
 * take interactable away while the buttons move and set animating, which also holds the countdown
 * still. Showing gives both back when the button lands; hiding leaves the group switched off.
 */
namespace Halvex;

/// <summary>
/// A watch-a-video button with a no-thanks button that shows up after a moment, and an optional countdown after
/// which the offer is over.
/// </summary>
public sealed class WatchAdsGroup : Component
{
    public SceneObject? watchAdsBtn;
    public SceneObject? noThanksBtn;
    public TextSetter? watchAdsText;
    public float noThanksDelay = 2;
    public bool hasWatchTimer;
    public float watchTimer = 5;
    public Image? watchTimerProgressImg;
    public TextSetter? watchTimerProgressCounter;

    /// <summary>Whether the events also go to the nearest <see cref="IReceiver"/> above the group.</summary>
    public bool autoSend;
    public Action<Event>? passEvent;

    private Routine? timer;

    public enum Event
    {
        PressAds = 0,
        PressNoThanks = 1,
        TimerOver = 2,
    }

    public interface IReceiver
    {
        void OnWatchAdsGroupEvent(WatchAdsGroup group, Event evt);
    }

    public bool interactable { get; private set; }

    public bool timerPaused { get; private set; }

    public bool animating { get; private set; }

    private Pulser? Pulse => watchAdsBtn?.Get<Pulser>();

    /// <summary>
    /// Starts from the full time each time and lifts a pause. The old countdown is stopped first,
    /// so two never run side by side.
    /// </summary>
    public void StartTimer()
    {
        timerPaused = false;
        timer?.Stop();
        timer = StartRoutine(Countdown());
    }

    public void PauseTimer() => timerPaused = true;

    public void ResumeTimer() => timerPaused = false;

    public void ClearTimer() => timer?.Stop();

    public void OnWatchAdsPressed() => Invoke(Event.PressAds);

    public void OnNoThanksPressed()
    {
        // Stopped before the event goes out, so that the timer cannot run out while the refusal is
        // being handled.
        ClearTimer();
        Invoke(Event.PressNoThanks);
    }

    /// <summary>Switches the group on and pops the video button in; events wait until it has landed.</summary>
    public Tween AnimateShow(Action? onComplete = null)
    {
        // Switching on makes it answer again, so the animation's lock comes after.
        Owner.SetActive(true);
        (interactable, animating) = (false, true);
        Pulse?.TurnOff(true);
        if (watchAdsBtn is null)
        {
            // With no button to animate there is nothing to wait for, so the group unlocks at once
            // and the caller gets a default tween.
            Landed();
            return default;
        }
        watchAdsBtn.Transform.LocalScale = Vector3.Zero;
        return watchAdsBtn.Transform.TweenScale(1, 0.45f).Eased(Ease.BackOut).Then(Landed);

        // Unlocks before onComplete runs, so the callback finds a group that already answers.
        void Landed()
        {
            (interactable, animating) = (true, false);
            onComplete?.Invoke();
            Pulse?.TurnOn();
        }
    }

    /// <summary>Pops both buttons out and then switches the group off.</summary>
    public Tween AnimateHide(Action? onComplete = null)
    {
        (interactable, animating) = (false, true);
        StopRoutines();
        Pulse?.TurnOff(true);
        // Nothing waits for this tween: at 0.25 seconds it is done before the video button's 0.45,
        // and that one ends the hiding.
        noThanksBtn?.Transform.TweenScale(0, 0.25f).Eased(Ease.BackIn);
        if (watchAdsBtn is null)
        {
            Gone();
            return default;
        }
        return watchAdsBtn.Transform.TweenScale(0, 0.45f).Eased(Ease.BackIn).Then(Gone);

        void Gone()
        {
            // Only animating is cleared here. The group stays deaf to presses until OnEnable makes
            // it interactable again.
            animating = false;
            Owner.SetActive(false);
            onComplete?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        interactable = true;
        if (hasWatchTimer)
            StartTimer();
        if (noThanksBtn is { } noThanks)
        {
            noThanks.SetActive(false);
            this.QormWait(noThanksDelay, false, () => noThanks.SetActive(true));
            noThanks.Transform.LocalScale = Vector3.One;
        }
        watchAdsBtn?.Transform.LocalScale = Vector3.One;
        watchTimerProgressImg?.FillAmount = 1;
    }

    private IEnumerator<Wait> Countdown()
    {
        // A time of zero or less is over at once, which also keeps the division by watchTimer
        // below away from zero.
        if (watchTimer <= 0)
        {
            OnTimerOver();
            yield break;
        }
        for (var elapsed = 0f; elapsed <= watchTimer; )
        {
            // Frames spent paused or animating add nothing to elapsed, so the countdown goes on
            // from where it stood.
            if (timerPaused || animating)
            {
                yield return Wait.Frame;
                continue;
            }
            watchTimerProgressImg?.FillAmount = 1 - elapsed / watchTimer;
            watchTimerProgressCounter?.Set(MathF.Max(watchTimer - elapsed, 0));
            if (elapsed >= watchTimer)
            {
                OnTimerOver();
                yield break;
            }
            yield return Wait.Frame;
            // The step is cut to the time left so that elapsed lands on watchTimer: at 4.99 of 5
            // seconds, a frame of 0.02 adds only 0.01. The next pass then shows an empty bar and a
            // zero before the timer is over.
            elapsed += MathF.Min(Time.Delta, watchTimer - elapsed);
        }
    }

    private void OnTimerOver()
    {
        StopRoutines();
        timer = null;
        Invoke(Event.TimerOver);
    }

    /// <summary>
    /// The receiver above hears the event first, and passEvent follows whether or not autoSend is
    /// set.
    /// </summary>
    private void Invoke(Event evt)
    {
        if (!interactable)
            return;
        if (autoSend)
            Owner.GetInParents<IReceiver>()?.OnWatchAdsGroupEvent(this, evt);
        passEvent?.Invoke(evt);
    }
}
