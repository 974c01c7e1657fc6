using Brindlemoor.Data;
using Brindlemoor.Foundation;

namespace Brindlemoor.Ui;

/// <summary>An amount of gold that floats up from where it was earned.</summary>
public abstract class RisingText(float flyTime, float flyDistance) : Component
{
    public float flyTime = flyTime;
    public float flyDistance = flyDistance;

    protected Tween Rise(Label label, SecuredDouble coinAmount, Vector3 startPosition, Action? onComplete)
    {
        Transform.Position = startPosition;
        label.Text = "+" + coinAmount.ToString();
        if (CameraExchange.Instance is { } cameras)
            Transform.Rotation = cameras.uiCamera.Transform.Rotation;
        Owner.SetActive(true);

        Tweens.Stop(Transform);
        return Transform.TweenPositionY(startPosition.Y + flyDistance, flyTime).Eased(Ease.QuadOut).Then(onComplete);
    }
}
