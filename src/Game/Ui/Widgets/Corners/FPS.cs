using System.Globalization;

namespace Halvex;

/// <summary>Shows the frames a second, smoothed over the last few dozen frames.</summary>
public class FPS : Component
{
    private const float Smoothing = 0.1f;

    public Label? text;

    /// <summary>The smoothed frame time, in seconds.</summary>
    public float deltaTime;

    /// <summary>The smoothed frame time after one more frame that took <paramref name="frameSeconds"/>.</summary>
    public static float Smoothed(float smoothed, float frameSeconds) =>
        smoothed + (frameSeconds - smoothed) * Smoothing;

    protected override void OnStart() => text = this.Require<Label>();

    protected override void OnUpdate()
    {
        deltaTime = Smoothed(deltaTime, Time.RealDelta);
        text?.Text = (1 / deltaTime).ToString("0", CultureInfo.InvariantCulture);
    }
}
