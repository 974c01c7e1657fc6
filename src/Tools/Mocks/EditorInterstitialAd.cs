namespace Brindlemoor.Tools;

/// <summary>The mock interstitial. It closes by itself when the countdown ends.</summary>
public sealed class EditorInterstitialAd : EditorAd
{
    public Action? onComplete;

    [DevCommand("Show")]
    public void Show() => Show(null);

    public void Show(Action? callback)
    {
        onComplete = callback;
        Begin();
    }

    /// <summary>The finish button's handler, also run when the countdown ends.</summary>
    public void OnClickFinish()
    {
        Close();
        var finished = onComplete;
        onComplete = null;
        finished?.Invoke();
    }

    protected override void OnCountdownEnded() => OnClickFinish();
}
