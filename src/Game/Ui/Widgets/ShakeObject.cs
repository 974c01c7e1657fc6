/*
 * Shake switches an endless chain of a pause and some tilts on or off. The chain and the
 * straightening tween both belong to this component, so each switch stops whatever the last one
 * started.
 */
namespace Brindlemoor.Ui;

/// <summary>Wobbles its object every few seconds, to catch the eye.</summary>
public sealed class ShakeObject : Component
{
    private const float TiltSeconds = 0.15f;
    private const float ReturnSeconds = 0.1f;

    public Vector3 angle = new(0, 0, 10);
    public float interval = 2;
    public int loopCount = 2;

    /// <summary>Whether it starts by itself, one interval after it is enabled.</summary>
    public bool selfShaking;

    private bool shaking;
    private Routine? shakeRoutine;

    public void Shake(bool shake)
    {
        // Asking again for the present state changes nothing, so a running wobble keeps its
        // rhythm.
        if (shaking == shake)
            return;
        shaking = shake;
        Tweens.Stop(this);
        if (!shake)
        {
            Straighten().OwnedBy(this);
            return;
        }

        // The pause is part of what repeats. By default a round lasts 2 + 2 × (0.15 + 0.1) = 2.5
        // seconds.
        var wobble = Tweens.Chain().Pause(interval);
        for (var i = 0; i < loopCount; i++)
            wobble.Add(Transform.TweenRotation(angle, TiltSeconds)).Add(Straighten());
        wobble.Repeat(Tween.Forever).OwnedBy(this);
    }

    protected override void OnEnable()
    {
        shakeRoutine?.Stop();
        if (selfShaking)
            shakeRoutine = StartRoutine(ShakeLater());
    }

    private Tween Straighten() => Transform.TweenRotation(Vector3.Zero, ReturnSeconds);

    private IEnumerator<Wait> ShakeLater()
    {
        yield return Wait.Seconds(interval);
        Shake(true);
    }
}
