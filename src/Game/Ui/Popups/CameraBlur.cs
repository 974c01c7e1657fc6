/*
 * Fades a blur in and out by animating the width of its own material. OnPopupBeginShow starts it
 * for a popup that is alone in the container, and OnPopupBeginDismiss ends it when the last one
 * leaves. The component is enabled only while there is blur to draw, and its enabling and
 * disabling set and clear the camera's screen pass.
 */
namespace Brindlemoor.Ui;

/// <summary>Blurs its camera's picture from the opening of the first popup to the closing of the last.</summary>
public sealed class CameraBlur : Component
{
    public const string Property = ShaderNames.Width;
    private const float FadeSeconds = 0.1f;

    public Shading blurShader = Shading.Blur;
    public float blurWidth = 4;

    private Material? effectiveMat;

    public static CameraBlur? Any => Scenes.Find<CameraBlur>();

    public float Width
    {
        get => Material.Properties.GetFloat(Property);
        private set => Material.Properties.Set(Property, value);
    }

    private Material Material => effectiveMat ??= new Material(blurShader);

    public void Enable(float duration)
    {
        Enabled = true;
        Width = 0;
        FadeTo(blurWidth, duration);
    }

    /// <summary>
    /// The component stays enabled until the fade ends, since disabling it removes the pass at
    /// once.
    /// </summary>
    public void Disable(float duration) => FadeTo(0, duration).Then(() => Enabled = false);

    public void DoEnable() => Enable(FadeSeconds);

    public void DoDisable() => Disable(FadeSeconds);

    public void UpdateBlurWidth() => Width = blurWidth;

    public void OnPopupBeginShow(PopupContainer container, Popup popup)
    {
        if (popup.IsOpen && container.IsAlone(popup))
            DoEnable();
    }

    public void OnPopupBeginDismiss(PopupContainer container, Popup popup)
    {
        if (container.IsAlone(popup))
            DoDisable();
    }

    protected override void OnWake() => Enabled = false;

    protected override void OnEnable() => Owner.Require<Camera>().ScreenPass = Material;

    protected override void OnDisable() => Owner.Get<Camera>()?.ScreenPass = null;

    private Tween FadeTo(float width, float duration)
    {
        // A fade still running would go on writing Width against the new one. The new fade starts
        // from the current Width, so reversing halfway makes no jump.
        Tweens.Stop(this);
        return Tweens.Value(Width, width, duration, value => Width = value).InRealTime().OwnedBy(this);
    }
}
