/*
 * Starts tweens on a transform by pairing it with a shared channel, which reads and writes one
 * property as a Vector4. The calls only register a job: the steps of TweenRunner write the values,
 * and the starting value is read when the job begins, after any delay, unless StartingAt gave one.
 * Targets other than a spin's are fixed at the call. A second tween of the same property does not
 * end the first, so both go on writing.
 */
namespace Brindlemoor.Platform;

/// <summary>Tweens that move, turn and scale a transform, which is their owner unless another is named.</summary>
public static class TransformTweens
{
    private static readonly TweenChannel Position = Vector(t => t.Position, (t, v) => t.Position = v);
    private static readonly TweenChannel LocalPosition = Vector(t => t.LocalPosition, (t, v) => t.LocalPosition = v);
    private static readonly TweenChannel Scale = Vector(t => t.LocalScale, (t, v) => t.LocalScale = v);
    private static readonly TweenChannel LocalAngles = Vector(t => t.LocalAngles, (t, v) => t.LocalAngles = v);
    /// <summary>
    /// Writes Y alone and takes X and Z from the position at that moment, so sideways movement made
    /// meanwhile by other code is kept.
    /// </summary>
    private static readonly TweenChannel Height = Vector(
        t => t.Position,
        (t, v) => t.Position = t.Position with { Y = v.Y }
    );
    private static readonly TweenChannel LocalHeight = Vector(
        t => t.LocalPosition,
        (t, v) => t.LocalPosition = t.LocalPosition with { Y = v.Y }
    );
    private static readonly TweenChannel Rotation = Turn(t => t.Rotation, (t, q) => t.Rotation = q);
    private static readonly TweenChannel LocalRotation = Turn(t => t.LocalRotation, (t, q) => t.LocalRotation = q);

    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tweens.Start(Position, transform, to.AsVector4(), seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tweens.Start(LocalPosition, transform, to.AsVector4(), seconds);

        // The target fills all four components, of which the Height channel writes only Y.
        public Tween TweenPositionY(float to, float seconds) => Tweens.Start(Height, transform, new(to), seconds);

        public Tween TweenLocalPositionY(float to, float seconds) =>
            Tweens.Start(LocalHeight, transform, new(to), seconds);

        public Tween TweenScale(Vector3 to, float seconds) => Tweens.Start(Scale, transform, to.AsVector4(), seconds);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tweens.Start(Rotation, transform, to.AsVector4(), seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Vector3 eulerAngles, float seconds) =>
            transform.TweenRotation(Rotations.Euler(eulerAngles), seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tweens.Start(LocalRotation, transform, to.AsVector4(), seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenLocalRotation(Vector3 eulerAngles, float seconds) =>
            transform.TweenLocalRotation(Rotations.Euler(eulerAngles), seconds);

        /// <summary>Turns upright to face along the level part of a direction; straight up or down turns nothing.</summary>
        public Tween TweenFacing(Vector3 direction, float seconds) =>
            transform.TweenRotation(
                direction.X * direction.X + direction.Z * direction.Z < 1e-10f
                    ? transform.Rotation
                    : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z)),
                seconds
            );

        /// <summary>Adds to the local angles, making every full turn that they hold.</summary>
        public Tween TweenSpinBy(Vector3 eulerAngles, float seconds)
        {
            // Goes through the angles as plain numbers, since a quaternion cannot tell 360 degrees
            // from none. From a Y of 30, a spin by 720 ends at 750, two full turns on.
            var tween = Tweens.Start(LocalAngles, transform, eulerAngles.AsVector4(), seconds);
            // Has to be set before the first step, because the job adds its start to the target
            // when it begins.
            tween.Live?.IsRelative = true;
            return tween;
        }

        /// <summary>Moves in an arc that passes <paramref name="height"/> above the middle of the straight line.</summary>
        public Tween TweenJump(Vector3 to, float height, float seconds)
        {
            var tween = transform.TweenPosition(to, seconds);
            // The job adds height * 4 * p * (1 - p) to Y, where p is the eased progress: a height
            // of 2 gives 1.5 at p = 0.25, 2 at 0.5 and 0 at both ends.
            tween.Live?.ArcHeight = height;
            return tween;
        }
    }

    /// <summary>
    /// Packs with W at 0 and drops W on writing. The wrapping delegates are made once for each
    /// channel, not for each tween.
    /// </summary>
    private static TweenChannel Vector(Func<Transform, Vector3> read, Action<Transform, Vector3> write) =>
        TweenChannel.Of<Transform>(t => read(t).AsVector4(), (t, v) => write(t, v.AsVector3()));

    /// <summary>
    /// The rotation flag makes the job use Slerp instead of blending the four components
    /// separately.
    /// </summary>
    private static TweenChannel Turn(Func<Transform, Quaternion> read, Action<Transform, Quaternion> write) =>
        TweenChannel.Of<Transform>(t => read(t).AsVector4(), (t, v) => write(t, v.AsQuaternion()), isRotation: true);
}
