namespace Brindlemoor.Tools;

/// <summary>
/// The mock rewarded ad. The interrupt button gives up the reward and goes away when the countdown ends; the finish
/// button takes it. Each show runs exactly one of its two callbacks, once.
/// </summary>
public sealed class EditorIncentivizedAd : EditorAd
{
    public SceneObject? interrupt;
    public Action? complete;
    public Action? notComplete;

    [DevCommand("Show")]
    public void Show() => Show(null, null);

    public void Show(Action? complete, Action? notComplete)
    {
        (this.complete, this.notComplete) = (complete, notComplete);
        interrupt?.SetActive(true);
        Begin();
    }

    public void OnClickFinish() => End(rewarded: true);

    public void OnClickInterrupt() => End(rewarded: false);

    protected override void OnCountdownEnded() => interrupt?.SetActive(false);

    private void End(bool rewarded)
    {
        Close();
        var callback = rewarded ? complete : notComplete;
        (complete, notComplete) = (null, null);
        callback?.Invoke();
    }
}
