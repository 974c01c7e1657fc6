namespace Halvex;

/// <summary>
/// A button that grows while it is held and shrinks back when let go. It answers by size alone: the canvas gives
/// buttons no colour tints, so there are none to level.
/// </summary>
public sealed class ScaleButton : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    public float scale = 1.15f;
    public float time = 0.1f;
    public Action? onClick;
    public bool interactable = true;

    private Routine? scaling;

    /// <summary>The size it rests at, taken when it wakes.</summary>
    public Vector3 Scale0 { get; private set; } = Vector3.One;

    public bool GoingDown { get; private set; }

    public bool GoingUp { get; private set; }

    public bool Interactable => interactable;

    public void OnPress(PointerEvent pointer)
    {
        if (!interactable)
            return;
        GoingDown = true;
        ScaleTo(scale, time, false);
    }

    public void OnRelease(PointerEvent pointer)
    {
        GoingUp = true;
        if (!GoingDown)
            ScaleTo(1, time, true);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (interactable)
            onClick?.Invoke();
    }

    /// <summary>Eases towards the rest size times <paramref name="factor"/>, stopping on the last frame within the time.</summary>
    public void ScaleTo(float factor, float seconds, bool up)
    {
        scaling?.Stop();
        scaling = StartRoutine(Scaling(Scale0 * factor, seconds, up));
    }

    protected override void OnWake() => Scale0 = Transform.LocalScale;

    protected override void OnDisable()
    {
        StopRoutines();
        scaling = null;
        Transform.LocalScale = Scale0;
    }

    private IEnumerator<Wait> Scaling(Vector3 to, float seconds, bool up)
    {
        var from = Transform.LocalScale;
        for (var elapsed = 0f; elapsed <= seconds; elapsed += Time.Delta)
        {
            Transform.LocalScale = from + (to - from) * Maths.Clamp01(seconds > 0 ? elapsed / seconds : 1);
            yield return Wait.Frame;
        }
        scaling = null;
        OnScaleDone(up);
    }

    private void OnScaleDone(bool up)
    {
        if (up)
        {
            GoingUp = false;
            return;
        }
        GoingDown = false;

        // Let go while it was still growing.
        if (GoingUp || !Input.PointerHeld)
            ScaleTo(1, time, true);
    }
}
