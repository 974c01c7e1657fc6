namespace Brindlemoor.Foundation;

/// <summary>Turns its object about its own axes, <see cref="rotary"/> times <see cref="speed"/> hundred degrees a second.</summary>
public sealed class Rotator : Component
{
    public float speed;
    public Vector3 rotary;

    protected override void OnUpdate()
    {
        var turn = rotary * (speed * Time.Delta * 100);
        if (turn != Vector3.Zero)
            Transform.LocalRotation *= Rotations.Euler(turn.X, turn.Y, turn.Z);
    }
}
