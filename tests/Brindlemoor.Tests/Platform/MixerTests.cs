/*
 * Checks the samples that Mixer renders for a SoundSource. Ready makes a clip with known samples,
 * a test plays it, and Pull renders the next stretch of output. Successive pulls continue where
 * the last one stopped, which is how the tests follow a fade.
 */
namespace Brindlemoor.Tests.Platform;

public sealed class MixerTests : EngineTest
{
    private readonly SoundSource source;

    public MixerTests() => source = Place(new SoundSource());

    [Fact]
    public void A_pile_of_loud_sounds_stays_under_the_ceiling()
    {
        var tone = Ready([.. Enumerable.Range(0, 9000).Select(i => MathF.Sin(i * 0.05f))]);
        for (var i = 0; i < 100; i++)
            source.PlayOnce(tone);
        // A hundred sines in step would peak near 100, so the mixer must hold them down. The lower
        // bound rules out passing by near silence.
        Assert.InRange(Pull(9000).Max(Math.Abs), 0.9f, Mixer.Ceiling);
    }

    [Fact]
    public void A_loop_wraps_without_a_gap_and_muting_fades_it_without_a_click()
    {
        (source.Clip, source.Loop) = (Ready([0.5f, 0.5f, 0.5f]), true);
        source.Play();
        // The first pull also takes the source past its fade in; after it the samples must be
        // exactly 0.5, and a gap at the wrap would break that.
        Assert.Equal(0, Pull(1000)[0], 0.01);
        Assert.All(Pull(100), sample => Assert.Equal(0.5f, sample));

        source.Muted = true;
        var fade = Pull(1000);
        Assert.Equal(0.5f, fade[0], 0.01);
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public void A_silent_host_never_synthesises()
    {
        using var rendered = new ManualResetEventSlim();
        source.Clip = new SoundClip(() =>
        {
            rendered.Set();
            return [];
        });
        source.Loop = true;
        source.Play();
        source.PlayOnce(source.Clip);
        // Synthesis could start on another thread, so the test waits a moment for the signal
        // instead of checking at once.
        Assert.False(rendered.Wait(50, TestContext.Current.CancellationToken));
    }

    private static SoundClip Ready(float[] samples)
    {
        // Comes before the samples are asked for, since a host that is not audible does not
        // synthesise.
        Mixer.Current.IsAudible = true;
        var clip = new SoundClip(() => samples);
        _ = clip.Samples;
        return clip;
    }

    private static float[] Pull(int frames)
    {
        // Two floats a frame, one for each channel.
        var output = new float[2 * frames];
        Mixer.Current.Render(output);
        return output;
    }
}
