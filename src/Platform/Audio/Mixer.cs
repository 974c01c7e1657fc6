namespace Brindlemoor.Platform;

/// <summary>Sums everything that plays into one stereo stream. The sound device may pull from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>No output sample is louder than this.</summary>
    public const float Ceiling = 0.95f;

    private const int MostVoices = 32;
    private const float LimiterRecovery = 1 / (0.25f * SampleRate);

    private static readonly PerBoot<Mixer> current = new(() => new());

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float limiterGain = 1;

    public static Mixer Current => current.Value;

    /// <summary>Set by a host that plays the stream. Until then one-shot sounds are dropped and nothing is synthesised.</summary>
    public bool IsAudible { get; set; }

    /// <summary>Fills the buffer with the next interleaved left and right samples.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output))
                    voices.RemoveAt(i);
            }
            Limit(output);
        }
    }

    internal void Start(SoundSource source, SoundClip clip, bool loops, float volume)
    {
        // A loop is kept even in silence: the device may be opened after the music was started.
        if (!IsAudible && !loops)
            return;
        clip.Prepare();
        lock (gate)
        {
            if (voices.Count >= MostVoices)
                voices.Find(voice => !voice.Loops && !voice.IsStopping)?.IsStopping = true;

            // Stopping voices only leave while the device pulls.
            if (loops || voices.Count < 2 * MostVoices)
                voices.Add(new Voice(source, clip, loops, volume));
        }
    }

    internal void Stop(SoundSource source)
    {
        lock (gate)
        {
            if (!IsAudible)
                voices.RemoveAll(voice => voice.Source == source);
            foreach (var voice in voices)
                voice.IsStopping |= voice.Source == source;
        }
    }

    // Turns the whole mix down the moment it would pass the ceiling, and back up slowly, which keeps the wave's shape.
    private void Limit(Span<float> output)
    {
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            if (peak * limiterGain > Ceiling)
                limiterGain = MathF.BitDecrement(Ceiling / peak);
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }
}
