/*
 * Loads and shows one ad at a time, with the outcome told through events. Load finishes a frame
 * later in FinishLoading; Show uses up the loaded ad and either replays scripted signals or runs
 * an AdPlayback. Both ways end in Report, which turns each signal into its event.
 */
namespace Brindlemoor.LocalServices;

/// <summary>One slot of the <see cref="LocalAdNetwork"/>.</summary>
internal sealed class LocalAdSlot(AdFormat format, Scheduler scheduler, IAdPresenter presenter, AdScript script)
    : IAdSlot
{
    private bool isLoading;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Displayed;
    public event Action<AdError>? DisplayFailed;
    public event Action? Clicked;
    public event Action<AdReward>? Rewarded;
    public event Action? Closed;

    public bool IsReady { get; private set; }

    public void Load()
    {
        // A second call before the answer joins the pending load, and one event answers both.
        if (isLoading)
            return;

        isLoading = true;
        scheduler.NextFrame(FinishLoading);
    }

    public void Show(string? placement = null)
    {
        // A scripted show is taken only when the slot is ready; otherwise it stays queued for a
        // later show, and this one reports DisplayFailed.
        var signals = IsReady ? script.TakeShow() : [AdSignal.DisplayFailed];
        IsReady = false;
        if (signals is not null)
        {
            scheduler.StartRoutine(Replay(signals));
            return;
        }

        var playback = new AdPlayback(format, Report);
        presenter.Show(playback);
        Report(AdSignal.Displayed);
        scheduler.StartRoutine(playback.CountDown());
    }

    private void FinishLoading()
    {
        // Cleared before the events, so that a handler may call Load again at once, for instance
        // to retry after LoadFailed.
        isLoading = false;
        IsReady = !script.NoFill;
        if (IsReady)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke(new(2, "No fill"));
    }

    private IEnumerator<Wait> Replay(AdSignal[] signals)
    {
        foreach (var signal in signals)
        {
            // Waiting comes before the first signal too, so nothing is reported from inside Show.
            yield return Wait.Frame;
            Report(signal);
        }
    }

    private void Report(AdSignal signal)
    {
        switch (signal)
        {
            case AdSignal.Displayed:
                Displayed?.Invoke();
                break;
            case AdSignal.DisplayFailed:
                DisplayFailed?.Invoke(new(3, "The ad could not be shown"));
                break;
            case AdSignal.Clicked:
                Clicked?.Invoke();
                break;
            case AdSignal.Rewarded:
                Rewarded?.Invoke(new("Reward", 1));
                break;
            case AdSignal.Closed:
                Closed?.Invoke();
                break;
        }
    }
}
