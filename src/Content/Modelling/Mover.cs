namespace Brindlemoor.Content.Modelling;

/// <summary>Keeps a part of a model in gentle motion about the pose that it was built in.</summary>
public sealed class Mover : Component
{
    /// <summary>What it spins and sways about, and bobs along.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    public float SpinDegreesPerSecond { get; init; }
    public float SwayDegrees { get; init; }
    public float BobDistance { get; init; }

    /// <summary>How far it travels in each period, swelling from nothing and dwindling away again.</summary>
    public float DriftDistance { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>The seconds that one sway, bob or pulse takes.</summary>
    public float Period { get; init; } = 2;

    /// <summary>Where in its period it starts, from 0 to 1, so that neighbours do not move in step.</summary>
    public float Phase { get; init; }

    public Vector3 Rest { get; init; }

    // Most parts only spin, sway or bob, and what stays still is set once rather than worked out again every frame.
    private bool isPosed;

    private bool Turns => SpinDegreesPerSecond != 0 || SwayDegrees != 0;
    private bool Travels => BobDistance != 0 || DriftDistance != 0;
    private bool Grows => DriftDistance != 0 || Pulse != 0;
    private bool Waves => SwayDegrees != 0 || BobDistance != 0 || Pulse != 0;

    protected override void OnUpdate()
    {
        var progress = Waves || DriftDistance != 0 ? (float)((Time.Now / Period + Phase) % 1) : 0;
        var wave = Waves ? MathF.Sin(progress * MathF.Tau) : 0;
        if (Turns || !isPosed)
        {
            var degrees = (float)(Time.Now * SpinDegreesPerSecond % 360) + wave * SwayDegrees;
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Axis, float.DegreesToRadians(degrees));
        }
        if (Travels || !isPosed)
            Transform.LocalPosition = Rest + Axis * (wave * BobDistance + progress * DriftDistance);
        if (Grows || !isPosed)
            Transform.LocalScale = new Vector3(
                DriftDistance == 0 ? 1 + wave * Pulse : 0.01f + MathF.Sin(progress * MathF.PI)
            );
        isPosed = true;
    }
}
