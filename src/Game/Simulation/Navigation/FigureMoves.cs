namespace Brindlemoor.Simulation;

/// <summary>Turns and hops that the characters have in common.</summary>
internal static class FigureMoves
{
    public static readonly Quaternion FacingCamera = Rotations.Euler(0, -45, 0);

    extension(Transform figure)
    {
        /// <summary>The horizontal way to a point.</summary>
        public Vector3 HeadingTo(Vector3 point) => (point - figure.Position) with { Y = 0 };

        public void TurnTowards(Quaternion target, float maxDegrees)
        {
            var angle = Rotations.Angle(figure.Rotation, target);
            figure.Rotation =
                angle <= maxDegrees ? target : Quaternion.Slerp(figure.Rotation, target, maxDegrees / angle);
        }

        /// <summary>Starts at one point, walks to a second in a second, and hops from there onto a third.</summary>
        public void WalkAndHop(Vector3 start, Vector3 edge, Vector3 landing, float delay, object owner, Action landed)
        {
            figure.Position = start;
            figure.Rotation = Rotations.Look(figure.HeadingTo(edge));
            figure.TweenPosition(edge, 1).After(delay).OwnedBy(owner).Then(Hop);

            void Hop()
            {
                var height = MathF.Abs(figure.Position.Y - landing.Y);
                var seconds = MathF.Pow(height, 0.4f) / 2.5f;
                figure.TweenJump(landing, height, seconds).Eased(Ease.SineIn).OwnedBy(owner);
                figure.TweenFacing(figure.HeadingTo(landing), seconds).OwnedBy(owner).Then(landed);
            }
        }
    }
}
