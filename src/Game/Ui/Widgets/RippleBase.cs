namespace Brindlemoor.Ui;

/// <summary>Grows while it is pressed. The growth multiplies the object's own scale, so other animations go on.</summary>
public class RippleBase : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    public const float ZoomOutTime = 0.1f;
    public const float ZoomInTime = 0.1f;

    /// <summary>Whether it answers only its first click, until it is reset or enabled again.</summary>
    public bool invokeOnce;
    public float activeScale = 1.2f;
    public bool interactable = true;
    public bool realtime = true;

    private bool invoked;
    private Routine? zoom;

    public float ScaleFactor { get; private set; } = 1;

    public void ResetInvokeState() => invoked = false;

    public void OnPress(PointerEvent e)
    {
        if (interactable)
            StartZoom(1, activeScale, ZoomOutTime);
    }

    public void OnRelease(PointerEvent e) => StartZoom(ScaleFactor, 1, ZoomInTime);

    public void OnClick(PointerEvent e)
    {
        if (!interactable || (invokeOnce && invoked))
            return;
        invoked = true;
        OnClicked();
    }

    protected virtual void OnClicked() { }

    protected override void OnEnable() => invoked = false;

    protected override void OnDisable()
    {
        zoom?.Stop();
        Apply(1);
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
