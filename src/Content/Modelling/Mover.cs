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

    protected override void OnUpdate()
    {
        var progress = (float)((Time.Now / Period + Phase) % 1);
        var wave = MathF.Sin(progress * MathF.Tau);
        var degrees = (float)(Time.Now * SpinDegreesPerSecond % 360) + wave * SwayDegrees;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Axis, float.DegreesToRadians(degrees));
        Transform.LocalPosition = Rest + Axis * (wave * BobDistance + progress * DriftDistance);
        Transform.LocalScale = new Vector3(
            DriftDistance == 0 ? 1 + wave * Pulse : 0.01f + MathF.Sin(progress * MathF.PI)
        );
    }
}
