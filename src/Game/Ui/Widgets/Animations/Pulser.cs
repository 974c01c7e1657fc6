namespace Halvex;

/// <summary>Swells by a scale and shrinks back, once every <see cref="time"/> seconds.</summary>
public sealed class Pulser : QuickAnimBase
{
    public Vector3 scale = new(0.15f);
    public float time = 0.8f;

    private Vector3? cachedScale;
    private float t;

    protected override void Begin()
    {
        cachedScale = trans.LocalScale;
        t = 0;
    }

    protected override void Revert()
    {
        if (cachedScale is { } kept)
            trans.LocalScale = kept;
        cachedScale = null;
    }

    protected override void DoAnim()
    {
        // A pulse that takes no time has no shape; the object keeps its size.
        if (cachedScale is not { } kept || !(time > 0))
            return;
        var x = Repeat(2 * t / time, 2);
        var share = x < 0 ? 0 : 1 - MathF.Abs(MathF.Min(x, 2) - 1);
        trans.LocalScale = kept + Maths.Clamp01(easeCurve.Evaluate(share)) * scale;
        t += deltaTime;
    }

    private static float Repeat(float value, float length) =>
        Math.Clamp(value - length * MathF.Floor(value / length), 0, length);
}
