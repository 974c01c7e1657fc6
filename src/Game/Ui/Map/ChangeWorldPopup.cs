namespace Brindlemoor.Ui;

/// <summary>The flight between two worlds, which covers the window while the new location is set up behind it.</summary>
public sealed class ChangeWorldPopup : Popup
{
    private const float CoverSeconds = 0.05f;

    public required ClipPlayer animator;
    public required Image bg;
    public string animationName = "boyAnimation";
    public float fadeTime = 0.5f;

    public void Setup()
    {
        Tweens.Stop(bg);
        bg.TweenAlpha(1, CoverSeconds);
    }

    protected internal override void OnBeginShow(object? data, bool animated) => TakeOff();

    // A reward shown on top stops the routine, and nothing else would ever lift the cover.
    protected internal override void OnResumed() => TakeOff();

    private void TakeOff()
    {
        Setup();
        StartRoutine(PlayAnimation());
    }

    private IEnumerator<Wait> PlayAnimation()
    {
        yield return Wait.Seconds(animator.CurrentClip?.Length ?? 0);
        bg.TweenAlpha(0, fadeTime).Eased(Ease.QuadIn).Then(Land);
    }

    private void Land()
    {
        Dismiss(animated: false);
        TopPopupController.Instance.Container.EnableOpacity(true);
    }
}
