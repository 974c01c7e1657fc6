/*
 * Snaps to the smaller size, then grows and shrinks for ever, each way taking half of
 * cycleDuration. Scale stops the earlier chain first, so calling it again restarts the motion with
 * the current sizes.
 */
namespace Brindlemoor.Ui;

/// <summary>Makes its object breathe between two sizes.</summary>
public sealed class ScaleAnimation : Component
{
    public float minScale;
    public float maxScale;
    public float cycleDuration;

    public void Scale()
    {
        Tweens.Stop(this);
        Transform.LocalScale = new Vector3(minScale);
        Tweens
            .Chain()
            .Add(Transform.TweenScale(maxScale, cycleDuration / 2))
            .Add(Transform.TweenScale(minScale, cycleDuration / 2))
            .Repeat(Tween.Forever)
            .OwnedBy(this);
    }

    protected override void OnEnable() => Scale();

    protected override void OnDisable() => Tweens.Stop(this);
}
