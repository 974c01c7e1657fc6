namespace Brindlemoor.Content.Synthesis;

/// <summary>A stereo recording onto which sounds are layered. Times are in seconds, pan from -1 to 1.</summary>
/// <param name="isLoop">What rings past the end is heard at the start, so the loop has no seam.</param>
internal sealed class Tape(float length, bool isLoop = false)
{
    private const int Rate = Mixer.SampleRate;

    private readonly float[] samples = new float[2 * (int)(length * Rate)];

    // Seeded, so that the game sounds the same on every run.
    private readonly Random noise = new(7);

    private int Frames => samples.Length / 2;

    public Tape Strike(float at, Timbre timbre, string note, float level = 1, float pan = 0)
    {
        foreach (var (ratio, share, fade) in timbre.Partials)
        {
            // A point that spirals inwards traces a fading sine for one multiplication a sample.
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-1.0 / (fade * Rate)),
                Math.Tau * Pitch.Of(note) * ratio / Rate
            );
            var point = Complex.One;
            Layer(at, fade * 9, level * share, pan, time =>
                (float)(point *= turn).Imaginary * Math.Min(time / timbre.Attack, 1)
            );
        }
        return this;
    }

    /// <summary>Strikes the notes, separated by blanks, one after another.</summary>
    public Tape Run(float at, float gap, Timbre timbre, string notes, float level = 1)
    {
        foreach (var (i, note) in notes.Split(' ').Index())
            Strike(at + i * gap, timbre, note, level, pan: i % 2 == 0 ? -0.2f : 0.2f);
        return this;
    }

    /// <summary>A soft held tone that swells and dies away.</summary>
    public Tape Swell(float at, float seconds, string note, float level)
    {
        // The two sides are slightly out of tune with each other, which makes the tone wide and slowly moving.
        foreach (var side in (int[])[-1, 1])
        {
            var turn = Complex.FromPolarCoordinates(1, Math.Tau * Pitch.Of(note) * (1 + side * 0.0015) / Rate);
            var point = Complex.One;
            Layer(at, seconds, level, side * 0.8f, time =>
            {
                point *= turn;
                return (float)(point.Imaginary * (1 + 0.3 * point.Real)) * Hump(time / seconds);
            });
        }
        return this;
    }

    /// <summary>A sine that slides between two frequencies and fades from its start: a thump, a pop, a drip.</summary>
    public Tape Bend(float at, float seconds, float fromHertz, float toHertz, float level = 1) =>
        Slide(at, seconds, fromHertz, toHertz, level, 0, Decay);

    /// <summary>A sliding sine that fades in and out, with an optional warble.</summary>
    public Tape Whistle(float at, float seconds, float fromHertz, float toHertz, float level = 1, float warble = 0) =>
        Slide(at, seconds, fromHertz, toHertz, level, warble, Hump);

    /// <summary>A fading burst of noise around a sliding frequency: gravel, a shaker, a puff.</summary>
    public Tape Rustle(float at, float seconds, float fromHertz, float toHertz, float level = 1, float pan = 0)
    {
        float low = 0,
            band = 0;
        Layer(at, seconds, level, pan, time =>
        {
            var tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(fromHertz, toHertz, time / seconds) / Rate);
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - band);
            return band * Decay(time / seconds);
        });
        return this;
    }

    /// <summary>Adds the echoes of a small hall.</summary>
    public Tape InRoom(float wetness)
    {
        for (var side = 0; side < 2; side++)
        {
            var room = new Room(spread: side * 37);

            // Letting a loop's last seconds ring first carries their echoes over the seam.
            for (var i = isLoop ? Math.Max(Frames - 5 * Rate, 0) : Frames; i < Frames; i++)
                room.Next(samples[2 * i + side]);
            for (var i = side; i < samples.Length; i += 2)
                samples[i] += wetness * room.Next(samples[i]);
        }
        return this;
    }

    /// <summary>The interleaved samples, scaled to the given peak. A one-shot is faded out so that it ends in silence.</summary>
    public float[] Master(float peak)
    {
        var fadeFrames = isLoop ? 0 : Frames / 5;
        for (var i = 0; i < 2 * fadeFrames; i++)
            samples[^(i + 1)] *= (float)(i / 2) / fadeFrames;

        var scale = peak / Math.Max(samples.Max(), -samples.Min());
        foreach (ref var sample in samples.AsSpan())
            sample *= scale;
        return samples;
    }

    private static float Hump(float t) => 16 * t * t * (1 - t) * (1 - t);

    private static float Decay(float t) => Math.Min(t * 30, 1) * (1 - t) * (1 - t) * (1 - t);

    private Tape Slide(
        float at,
        float seconds,
        float from,
        float to,
        float level,
        float warble,
        Func<float, float> shape
    )
    {
        double phase = 0;
        Layer(at, seconds, level, 0, time =>
        {
            var hertz = from * MathF.Pow(to / from, time / seconds) * (1 + warble * MathF.Sin(time * 38 * MathF.Tau));
            phase += Math.Tau * hertz / Rate;
            return (float)Math.Sin(phase) * shape(time / seconds);
        });
        return this;
    }

    /// <param name="wave">Called once for each sample in turn, with the time since the sound began.</param>
    private void Layer(float at, float seconds, float level, float pan, Func<float, float> wave)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var first = (int)(at * Rate);
        var count = isLoop ? (int)(seconds * Rate) : Math.Min((int)(seconds * Rate), Frames - first);
        for (var i = 0; i < count; i++)
        {
            var value = level * wave((float)i / Rate);
            var frame = (first + i) % Frames;
            samples[2 * frame] += value * left;
            samples[2 * frame + 1] += value * right;
        }
    }
}
