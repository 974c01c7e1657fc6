namespace Brindlemoor.Content.Interface;

/// <summary>Keeps a decoration gently moving, in real time. It owns whichever of scale, turn and place it moves.</summary>
public sealed class IdleMotion : Component
{
    private Vector2 shift;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; init; }

    /// <summary>The share by which the size swells and shrinks.</summary>
    public float Swell { get; init; }

    /// <summary>How far it drifts to either side of its place.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The length of one round of rocking, swelling and drifting.</summary>
    public float Seconds { get; init; } = 2;

    /// <summary>The share of a round that it is ahead of others.</summary>
    public float Lead { get; init; }

    protected override void OnUpdate()
    {
        var wave = (float)Math.Sin((Time.RealNow / Seconds + Lead) * Math.Tau);
        if (Spin != 0 || Rock != 0)
            Transform.LocalAngles = new(0, 0, (float)(Time.RealNow * Spin % 360) + wave * Rock);
        if (Swell != 0)
            Transform.LocalScale = new(1 + wave * Swell);
        if (Drift != Vector2.Zero)
        {
            this.Box.Offset += Drift * wave - shift;
            shift = Drift * wave;
        }
    }
}
