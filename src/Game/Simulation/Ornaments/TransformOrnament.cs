/*
 * Activation shows the model at once and flies it in from another point to wherever it stood at
 * that moment, landing when the flight ends.
 */
namespace Brindlemoor.Simulation;

/// <summary>An ornament that flies in.</summary>
public sealed class TransformOrnament : ArrivingOrnament
{
    private const float FlightSeconds = 0.3f;

    public required Transform from;

    protected override void DoActivate()
    {
        model.SetActive(true);
        model.Transform.TweenPosition(model.Transform.Position, FlightSeconds).StartingAt(from.Position).Then(Land);
    }

    protected override void OnDrawGizmos() => Gizmos.Line(Transform.Position, from.Position, Color.Yellow);
}
