namespace Brindlemoor.Ui;

/// <summary>
/// Grows while it is pressed. The growth multiplies the object's own scale, so other animations go on. Tab reaches it
/// like any control, and Space or Enter then press it; a click does not take the keyboard.
/// </summary>
public class RippleBase : Selectable, IPressHandler, IReleaseHandler, IClickHandler
{
    public const float ZoomOutTime = 0.1f;
    public const float ZoomInTime = 0.1f;

    /// <summary>Whether it answers only its first click, until it is reset or enabled again.</summary>
    public bool invokeOnce;
    public float activeScale = 1.2f;
    public bool realtime = true;

    private bool invoked;
    private Routine? zoom;

    public float ScaleFactor { get; private set; } = 1;

    public void ResetInvokeState() => invoked = false;

    public void OnPress(PointerEvent e)
    {
        if (Interactive)
            StartZoom(1, activeScale, ZoomOutTime);
    }

    public void OnRelease(PointerEvent e) => StartZoom(ScaleFactor, 1, ZoomInTime);

    public void OnClick(PointerEvent e) => Click();

    protected virtual void OnClicked() { }

    protected override bool TakesFocus => Interactive && !(invokeOnce && invoked);

    protected override void OnKeys()
    {
        if (Input.Consume(Key.Space) || Input.Consume(Key.Enter))
            Click();
    }

    // The kit shows a button that is out of use in its own way, such as in grey.
    protected override void ShowInteractive() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        invoked = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        zoom?.Stop();
        Apply(1);
    }

    private void Click()
    {
        if (!Interactive || (invokeOnce && invoked))
            return;
        invoked = true;
        OnClicked();
    }

    private void StartZoom(float from, float to, float seconds)
    {
        zoom?.Stop();
        if (Owner.IsActiveInScene)
            zoom = StartRoutine(Zoom(from, to, seconds));
    }

    private IEnumerator<Wait> Zoom(float from, float to, float seconds)
    {
        var elapsed = 0f;
        while (elapsed < seconds)
        {
            elapsed += realtime ? Time.RealDelta : Time.Delta;
            Apply(float.Lerp(from, to, MathF.Min(elapsed / seconds, 1)));
            yield return Wait.Frame;
        }
    }

    private void Apply(float factor)
    {
        if (ScaleFactor != 0)
            Transform.LocalScale *= factor / ScaleFactor;
        ScaleFactor = factor;
    }
}
