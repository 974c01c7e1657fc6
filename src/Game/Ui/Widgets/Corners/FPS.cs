using System.Globalization;

namespace Halvex;

/// <summary>Shows the frames a second, smoothed over the last few dozen frames.</summary>
public class FPS : Component
{
    private const float Smoothing = 0.1f;

    public Label? text;

    /// <summary>The smoothed frame time, in seconds.</summary>
    public float deltaTime;

    protected override void OnStart() => text = this.Require<Label>();

    protected override void OnUpdate()
    {
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        text?.Text = (1 / deltaTime).ToString("0", CultureInfo.InvariantCulture);
    }
}
