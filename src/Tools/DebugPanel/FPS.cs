using Brindlemoor.Services;

namespace Brindlemoor.Tools;

/// <summary>The frame counter: frames a second, smoothed over the last few dozen frames.</summary>
public sealed class FPS : Component, IFrameCounter
{
    public Label? text;

    /// <summary>The smoothed frame time, in seconds.</summary>
    public float deltaTime;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void Toggle() => Owner.SetActive(!Owner.IsActiveInScene);

    protected override void OnStart() => text = Owner.Require<Label>();

    protected override void OnUpdate()
    {
        deltaTime += (Time.RealDelta - deltaTime) * 0.1f;
        text?.Text = (1 / deltaTime).ToString("f0");
    }
}
