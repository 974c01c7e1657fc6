/*
 * Measures the raw samples of the sound bank for faults a player would hear: silence, clipping, an
 * offset and clicks. Effects and birds are checked at their edges, while the music is checked
 * across the point where it loops.
 */
using Brindlemoor.Content;

namespace Brindlemoor.Tests.Content;

public sealed class SoundBankTests
{
    private readonly SoundBank bank = new();

    [Fact]
    public void Effects_and_birds_are_audible_have_headroom_and_begin_and_end_in_silence() =>
        Assert.All(bank.Effects.Concat(bank.Birds), clip =>
        {
            Assert.InRange(clip.Samples.Max(Math.Abs), 0.03f, 0.7f);
            Assert.InRange(clip.Samples.Average(), -0.003f, 0.003f);
            Assert.All(clip.Samples[..2].Concat(clip.Samples[^2..]), edge => Assert.InRange(edge, -0.002f, 0.002f));
        });

    [Fact]
    public void The_music_lasts_over_a_minute_and_its_seam_is_as_smooth_as_the_moments_before_it()
    {
        // Even indices are the left channel of interleaved stereo.
        var left = bank.Music.Samples.Where((_, i) => i % 2 == 0).ToArray();
        Assert.True(left.Length > 60 * Mixer.SampleRate);
        Assert.InRange(left.Max(Math.Abs), 0.2f, 0.5f);

        // A click is a sudden change of slope.
        float[] seam = [.. left[^2000..], .. left[..2]];
        // The second difference is 0 on a straight line: 0.1, 0.2, 0.3 gives 0, but 0.1, 0.2, 0.1
        // gives 0.2. The last two values are the ones that span the join.
        var bends = Enumerable
            .Range(1, seam.Length - 2)
            .Select(i => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]))
            .ToArray();
        Assert.True(bends[^2..].Max() < 2 * bends[..^2].Max(), $"{bends[^2..].Max()} against {bends[..^2].Max()}");
        Assert.True(seam.Max(Math.Abs) > 0.02f, "The seam should be tested under sound, not in a rest.");
    }
}
