/*
 * Turns the target a little each frame while enabled, and puts back the angles it had on enabling
 * when it is disabled.
 */
namespace Halvex;

/// <summary>Turns steadily about an axis.</summary>
public sealed class Spinner : QuickAnimBase
{
    public Vector3 axis = Vector3.UnitZ;

    /// <summary>Degrees a second.</summary>
    public float speed = 90;
    public Space space = Space.Self;

    private Vector3 cachedEul;

    public enum Space
    {
        /// <summary>About the object's own axes.</summary>
        Self,
        World,
    }

    protected override void Begin() => cachedEul = trans.LocalAngles;

    protected override void Revert() => trans.LocalAngles = cachedEul;

    protected override void DoAnim()
    {
        // The step scales with frame time: 90 degrees a second over 0.5 seconds gives 45.
        var turn = Rotations.Around(axis, speed * deltaTime);
        // Rotation products depend on order, so swapping the factors would change the axis the
        // object turns about.
        if (space == Space.Self)
            trans.LocalRotation *= turn;
        else
            trans.Rotation = turn * trans.Rotation;
    }
}
