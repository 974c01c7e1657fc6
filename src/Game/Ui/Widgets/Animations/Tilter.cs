namespace Halvex;

/// <summary>Rocks to and fro about an axis.</summary>
public sealed class Tilter : QuickAnimBase
{
    public Vector3 axis = Vector3.UnitZ;

    /// <summary>Degrees to either side.</summary>
    public float range = 10;
    public float speed = 30;

    /// <summary>Whether the swing grows in along <see cref="QuickAnimBase.easeCurve"/>.</summary>
    public bool easing;
    public float easeTimeMult = 4;

    private Vector3 cachedEul;
    private float t;

    protected override void Begin()
    {
        t = 0;
        cachedEul = trans.LocalAngles;
    }

    protected override void Revert() => trans.LocalAngles = cachedEul;

    protected override void DoAnim()
    {
        var swing = range * MathF.Sin(t * speed * MathF.PI / 180);
        if (easing)
            swing *= easeCurve.Evaluate(t * easeTimeMult);
        trans.LocalAngles = cachedEul + axis * swing;
        t += deltaTime;
    }
}
