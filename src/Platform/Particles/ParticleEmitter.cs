namespace Brindlemoor.Platform;

/// <summary>
/// An effect made of one or more styles of particle. A <see cref="ParticleRenderer"/> on the same object shows it in
/// the world, a <see cref="ParticleGraphic"/> on the interface.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private const int MostParticles = 400;

    // Decoration has its own dice, so that changing an effect never changes a seeded game.
    private static readonly PerBoot<Random> dice = new(() => new Random(1));

    // A step only adds to the clock of ageing, and sweeps out the dead once the first of them is due to die. Each
    // particle's age is written when the particles are read, which only drawing does, so in most steps an effect's
    // particles are not touched at all.
    private Particle[] particles = [];
    private int count;
    private double aged;
    private double agesWritten;
    private double nextDeath = double.PositiveInfinity;
    private float clock;
    private bool burstIsDue;
    private bool owesFinished;

    public required ParticleStyle[] Styles { get; init; }

    /// <summary>How many may be alive at once when the effect is only told to <see cref="Emit"/>.</summary>
    public int EmittedAtOnce { get; init; }

    /// <summary>The most particles the effect is expected to show at once, so that what draws it can make room.</summary>
    public int ExpectedParticles
    {
        get
        {
            var expected = EmittedAtOnce;
            foreach (var style in Styles)
                expected += style.Burst + (int)MathF.Ceiling(style.Rate * style.Lifetime.Max);
            return Math.Min(expected, MostParticles);
        }
    }

    /// <summary>The corners and the triangle corners of its largest shape.</summary>
    public (int Points, int TriangleCorners) LargestShape
    {
        get
        {
            var (points, corners) = (0, 0);
            foreach (var style in Styles)
                (points, corners) = (
                    Math.Max(points, style.Shape.Points.Length),
                    Math.Max(corners, style.Shape.Triangles.Length)
                );
            return (points, corners);
        }
    }

    /// <summary>Seconds of emitting after <see cref="Play"/>; infinite for an effect that goes on until it is stopped.</summary>
    public float Duration { get; init; }

    public bool PlayOnEnable { get; set; }

    public bool DestroyWhenFinished { get; set; }

    /// <summary>Multiplies the colour of the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/> or the death of the last particle.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether anything is on show or still to come.</summary>
    public bool IsAlive => IsEmitting || count > 0;

    /// <summary>The live particles, oldest first.</summary>
    public ReadOnlySpan<Particle> Particles
    {
        get
        {
            var live = particles.AsSpan(0, count);
            if (agesWritten != aged)
            {
                foreach (ref var particle in live)
                    particle = particle with { Age = (float)(aged - particle.Born) };
                agesWritten = aged;
            }
            return live;
        }
    }

    /// <summary>Raised when the last particle of a playing has gone.</summary>
    public event Action? Finished;

    /// <summary>Raised when an idle effect has something to age, emit or report again.</summary>
    internal event Action? Woke;

    /// <summary>Starts the effect anew. Its first particles come late in the frame, so it can still be moved.</summary>
    public void Play()
    {
        IsPlaying = IsEmitting = burstIsDue = owesFinished = true;
        clock = 0;
        Settle();
    }

    /// <summary>Emits no more; the particles in the air live out their time.</summary>
    public void Stop()
    {
        IsPlaying = IsEmitting = burstIsDue = false;
        Settle();
    }

    public void Clear()
    {
        Array.Clear(particles, 0, count);
        count = 0;
        nextDeath = double.PositiveInfinity;
        Settle();
    }

    /// <summary>Adds particles now, taking turns between the styles.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn(Styles[i % Styles.Length], 1);
        Settle();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
        owesFinished = false;
        Settle();
    }

    protected override void OnLateUpdate()
    {
        if (count > 0)
            Age(Time.Delta);
        if (IsEmitting)
            EmitDue(Time.Delta);
        if (owesFinished && !IsAlive)
        {
            IsPlaying = owesFinished = false;
            Finished?.Invoke();
            if (DestroyWhenFinished)
                Owner.Destroy();
        }
        Settle();
    }

    // A busy site has a few effects on every worker, and most of them sit idle most of the time: with nothing to age,
    // emit or report, the late update is left out.
    private void Settle()
    {
        var wasResting = Resting;
        Resting = count == 0 && !IsEmitting && !owesFinished;
        if (wasResting && !Resting)
            Woke?.Invoke();
    }

    private static float Between((float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, dice.Value.NextSingle());

    private static float EitherWay(float most) => Between((-most, most));

    private static Vector3 Course(ParticleStyle style)
    {
        var (outwards, up) = MathF.SinCos(float.DegreesToRadians(Between(style.Spread)));
        var (sin, cos) = MathF.SinCos(EitherWay(MathF.PI));
        return style.IsFlat ? new(MathF.CopySign(outwards, sin), up, 0) : new(outwards * sin, up, outwards * cos);
    }

    private void Age(float seconds)
    {
        aged += seconds;
        if (aged < nextDeath)
            return;
        var (kept, soonest) = (0, double.PositiveInfinity);
        for (var i = 0; i < count; i++)
        {
            var death = particles[i].Born + particles[i].Lifetime;
            if (death <= aged)
                continue;
            particles[kept++] = particles[i];
            soonest = Math.Min(soonest, death);
        }
        Array.Clear(particles, kept, count - kept);
        (count, nextDeath) = (kept, soonest);
    }

    private void EmitDue(float seconds)
    {
        var before = clock;
        clock = Math.Min(clock + seconds, Duration);
        foreach (var style in Styles)
        {
            var steady = (int)(MathF.Ceiling(clock * style.Rate) - MathF.Ceiling(before * style.Rate));
            Spawn(style, steady + (burstIsDue ? style.Burst : 0));
        }
        burstIsDue = false;
        IsEmitting = clock < Duration;

        // A clock left to grow for days would get too coarse to tell one frame from the next.
        if (float.IsInfinity(Duration) && clock > 600)
            clock = 0;
    }

    private void Spawn(ParticleStyle style, int wanted)
    {
        for (var i = 0; i < wanted && count < MostParticles; i++)
        {
            if (count == particles.Length)
                Array.Resize(ref particles, Math.Clamp(count * 2, 8, MostParticles));
            var offset = style.Area * new Vector3(EitherWay(1), EitherWay(1), EitherWay(1));
            var particle = new Particle(
                style,
                Transform.Position + offset,
                Course(style) * Between(style.Speed),
                Between(style.Size),
                EitherWay(style.Tilt),
                EitherWay(style.Spin),
                style.Colors[dice.Value.Next(style.Colors.Count)] * StartColor,
                Between(style.Lifetime)
            )
            {
                Born = aged,
            };
            particles[count++] = particle;
            nextDeath = Math.Min(nextDeath, aged + particle.Lifetime);
        }
    }
}
