namespace Brindlemoor.Platform;

/// <summary>One playing of a clip. Only touched under the mixer's lock.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, bool loops, float volume)
{
    // A gain that jumps is heard as a click, so it slides, taking 10 ms for its whole range.
    private const float GainStep = 100f / Mixer.SampleRate;

    // A loop has no silent start of its own.
    private float gain = loops ? 0 : source.Gain * volume;
    private int position;

    public SoundSource Source => source;

    public bool Loops => loops;

    /// <summary>Fading out, and dropped once silent.</summary>
    public bool IsStopping { get; set; }

    /// <summary>Adds the next stretch to the interleaved stereo output; false when the voice is over.</summary>
    public bool MixInto(Span<float> output)
    {
        if (clip.ReadySamples is not { } samples)
            return !IsStopping;
        if (samples.Length == 0)
            return false;

        var wanted = IsStopping ? 0 : source.Gain * volume;
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
            output[i] += samples[position] * gain;
            output[i + 1] += samples[position + clip.Channels - 1] * gain;
            position += clip.Channels;
            if (position < samples.Length)
                continue;
            if (!loops)
                return false;
            position = 0;
        }
        return !IsStopping || gain > 0;
    }
}
