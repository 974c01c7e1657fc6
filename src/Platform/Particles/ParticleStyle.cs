namespace Brindlemoor.Platform;

/// <summary>One kind of particle in an effect: when it is born, how it flies and how it looks. Ranges are drawn from per particle.</summary>
public sealed record ParticleStyle : IShared
{
    private static readonly Curve PopAndShrink = Curve.Through((0, 0.4f), (0.12f, 1), (0.55f, 1), (1, 0));

    /// <summary>How many are born at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second while the effect emits.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    /// <summary>Half the size of the box around the emitter in which they are born.</summary>
    public Vector3 Area { get; init; }

    public (float Min, float Max) Speed { get; init; }

    /// <summary>The angle in degrees between a particle's course and straight up.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 180);

    /// <summary>Keeps their course in the x-y plane, as the interface needs.</summary>
    public bool IsFlat { get; init; }

    /// <summary>A steady acceleration in world space: gravity, or a breeze.</summary>
    public Vector3 Pull { get; init; }

    /// <summary>How quickly the air brakes them, per second.</summary>
    public float Drag { get; init; }

    public ParticleShape Shape { get; init; } = ParticleShape.Disc;

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Multiplies the size over the life, from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = PopAndShrink;

    /// <summary>Multiplies the opacity over the life, from 0 to 1.</summary>
    public Curve? OpacityOverLife { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The most that one starts out turned, either way, in degrees.</summary>
    public float Tilt { get; init; }

    /// <summary>The fastest that one turns, either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>How many times a second they flip over, like a tossed coin.</summary>
    public float Flips { get; init; }

    /// <summary>Multiplies the height; below 1 a ring seems to lie on the ground.</summary>
    public float Squash { get; init; } = 1;
}
