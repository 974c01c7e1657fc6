namespace Brindlemoor.Platform;

/// <summary>
/// A particle as it was born, and its age. Its flight is a formula of the age, worked out only when it is drawn,
/// so particles that nobody sees cost nothing a frame until they die.
/// </summary>
public readonly record struct Particle(
    ParticleStyle Style,
    Vector3 Origin,
    Vector3 Velocity,
    float Size,
    float Angle,
    float Spin,
    Color Color,
    float Lifetime
)
{
    public float Age { get; internal init; }

    /// <summary>When it was born, on its emitter's clock of ageing.</summary>
    internal double Born { get; init; }

    public float RemainingLife => Lifetime - Age;

    /// <summary>Where it is now, in world space.</summary>
    public Vector3 Position
    {
        get
        {
            if (Style.Drag <= 0)
                return Origin + Velocity * Age + Style.Pull * (Age * Age / 2);
            var drift = Style.Pull / Style.Drag;
            return Origin + drift * Age + (Velocity - drift) * ((1 - MathF.Exp(-Style.Drag * Age)) / Style.Drag);
        }
    }

    /// <summary>Sizes and turns the points of its shape as they are now.</summary>
    internal Matrix3x2 ShapeToView
    {
        get
        {
            var size = Size * Style.SizeOverLife.Evaluate(Age / Lifetime);
            var flip = Style.Flips == 0 ? 1 : MathF.Cos(Angle + Age * Style.Flips * MathF.PI);
            return Matrix3x2.CreateScale(size * flip, size * Style.Squash)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle + Spin * Age));
        }
    }

    internal float Opacity => Color.A * (Style.OpacityOverLife?.Evaluate(Age / Lifetime) ?? 1);

    internal Color Shaded(float shade, float opacity) => Color.Shade(shade).WithAlpha(opacity);
}
