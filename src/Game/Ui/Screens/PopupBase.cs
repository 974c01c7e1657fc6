namespace Halvex;

/// <summary>A popup of a <see cref="PopupManager"/>, which pops in and out by a short change of size.</summary>
public abstract class PopupBase : Component
{
    private const float SmallScale = 0.85f;
    private const float PopSeconds = 0.1f;

    /// <summary>The manager that showed it last.</summary>
    public PopupManager? manager;

    public enum ShowCause
    {
        Manual = 0,
        FromOverlaid = 1,
    }

    public enum HideCause
    {
        Manual = 0,
        ByOverlay = 1,
    }

    public bool IsActive => Owner is { IsDestroyed: false, IsActive: true };

    public void Open()
    {
        Owner.SetActive(true);
        OnShowing();
        Tweens.Stop(Transform);
        Transform.LocalScale = new Vector3(SmallScale);
        Transform.TweenScale(1, PopSeconds).Eased(Ease.BackOut).InRealTime().Then(OnShown);
    }

    public void Close()
    {
        OnHiding();
        Tweens.Stop(Transform);
        Transform.LocalScale = Vector3.One;
        Transform
            .TweenScale(SmallScale, PopSeconds)
            .Eased(Ease.BackIn)
            .InRealTime()
            .Then(() =>
            {
                Owner.SetActive(false);
                OnHidden();
                manager?.OnPopupClosed(this);
            });
    }

    /// <summary>Steps aside for a popup shown over it.</summary>
    public void HideOnOverlay()
    {
        Owner.SetActive(false);
        OnHidden();
    }

    /// <summary>Comes back once the popup over it has closed.</summary>
    public void ReturnFromOverlay()
    {
        Owner.SetActive(true);
        OnShown();
    }

    /// <summary>Closes at once, telling nobody.</summary>
    public void InitClose() => Owner.SetActive(false);

    /// <summary>For a routine: over once the popup is closed.</summary>
    public Wait WaitUntilClosed() => Wait.Until(() => !IsActive);

    protected abstract void OnShowing();

    protected abstract void OnShown();

    protected abstract void OnHiding();

    protected abstract void OnHidden();
}
