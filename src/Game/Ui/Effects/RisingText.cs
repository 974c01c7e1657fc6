using Brindlemoor.Data;
using Brindlemoor.Foundation;

namespace Brindlemoor.Ui;

/// <summary>An amount of gold that floats up from where it was earned.</summary>
public abstract class RisingText(float flyTime, float flyDistance) : Component
{
    public float flyTime = flyTime;
    public float flyDistance = flyDistance;

    private Tween rising;

    protected Tween Rise(Label label, SecuredDouble coinAmount, Vector3 startPosition, Action? onComplete)
    {
        Transform.Position = startPosition;
        label.Text = "+" + coinAmount.ToString();
        if (CameraExchange.Instance is { } cameras)
            Transform.Rotation = cameras.uiCamera.Transform.Rotation;
        Owner.SetActive(true);

        // Nothing but its rise moves the text, so ending the last one spares a search through every running tween.
        rising.Stop();
        return rising = Transform
            .TweenPositionY(startPosition.Y + flyDistance, flyTime)
            .Eased(Ease.QuadOut)
            .Then(onComplete);
    }
}
