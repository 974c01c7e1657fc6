namespace Brindlemoor.Platform;

/// <summary>Tweens that move, turn and scale a transform, which is their owner unless another is named.</summary>
public static class TransformTweens
{
    // Each channel converts the value itself, so that a step of a tween goes through one delegate fewer.
    private static readonly TweenChannel Position = TweenChannel.Of<Transform>(
        t => t.Position.AsVector4(),
        (t, v) => t.Position = v.AsVector3()
    );
    private static readonly TweenChannel LocalPosition = TweenChannel.Of<Transform>(
        t => t.LocalPosition.AsVector4(),
        (t, v) => t.LocalPosition = v.AsVector3()
    );
    private static readonly TweenChannel Scale = TweenChannel.Of<Transform>(
        t => t.LocalScale.AsVector4(),
        (t, v) => t.LocalScale = v.AsVector3()
    );
    private static readonly TweenChannel LocalAngles = TweenChannel.Of<Transform>(
        t => t.LocalAngles.AsVector4(),
        (t, v) => t.LocalAngles = v.AsVector3()
    );
    private static readonly TweenChannel Height = TweenChannel.Of<Transform>(
        t => t.Position.AsVector4(),
        (t, v) => t.Position = t.Position with { Y = v.Y }
    );
    private static readonly TweenChannel LocalHeight = TweenChannel.Of<Transform>(
        t => t.LocalPosition.AsVector4(),
        (t, v) => t.LocalPosition = t.LocalPosition with { Y = v.Y }
    );
    private static readonly TweenChannel Rotation = TweenChannel.Of<Transform>(
        t => t.Rotation.AsVector4(),
        (t, v) => t.Rotation = v.AsQuaternion(),
        isRotation: true
    );
    private static readonly TweenChannel LocalRotation = TweenChannel.Of<Transform>(
        t => t.LocalRotation.AsVector4(),
        (t, v) => t.LocalRotation = v.AsQuaternion(),
        isRotation: true
    );

    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tweens.Start(Position, transform, to.AsVector4(), seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tweens.Start(LocalPosition, transform, to.AsVector4(), seconds);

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
            var tween = Tweens.Start(LocalAngles, transform, eulerAngles.AsVector4(), seconds);
            tween.Live?.IsRelative = true;
            return tween;
        }

        /// <summary>Moves in an arc that passes <paramref name="height"/> above the middle of the straight line.</summary>
        public Tween TweenJump(Vector3 to, float height, float seconds)
        {
            var tween = transform.TweenPosition(to, seconds);
            tween.Live?.ArcHeight = height;
            return tween;
        }
    }
}
