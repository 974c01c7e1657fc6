using static Brindlemoor.Platform.PoseChannel;

namespace Brindlemoor.Content;

/// <summary>
/// Writes a clip as a table: its beats, then a row for each channel with a value for every beat, or one value that
/// is held throughout. A positive pitch tips a torso or head forwards and swings a hanging limb back; a positive roll
/// lifts a right limb outwards.
/// </summary>
/// <param name="beats">The first is 0. The clip ends back on the first beat's pose.</param>
internal sealed class Choreography(string name, float length, params float[] beats)
{
    private readonly List<PoseTrack> tracks = [];

    public Choreography Move(string part, PoseChannel channel, params float[] values)
    {
        if (values.Length != 1 && values.Length != beats.Length)
            throw new ArgumentException(
                $"{name} has {beats.Length} beats, but {part} {channel} has {values.Length} values."
            );
        tracks.Add(new(part, channel, Curve.Through([.. beats.Zip(values), (length, values[0])])));
        return this;
    }

    /// <summary>Moves a pair of limbs as mirror images, by the right one's values.</summary>
    public Choreography Together((string Left, string Right) pair, PoseChannel channel, params float[] values) =>
        Move(pair.Right, channel, values).Move(pair.Left, channel, channel is Yaw or Roll ? Negated(values) : values);

    /// <summary>Swings one limb of a pair forwards while the other goes back.</summary>
    public Choreography Stride((string Left, string Right) pair, params float[] pitches) =>
        Move(pair.Right, Pitch, pitches).Move(pair.Left, Pitch, Negated(pitches));

    /// <summary>Swings a channel to one side and the other once, like a pendulum, whatever the beats.</summary>
    public Choreography Sway(string part, PoseChannel channel, float reach, float middle = 0)
    {
        tracks.Add(
            new(
                part,
                channel,
                Curve.Through((0, middle + reach), (length / 2, middle - reach), (length, middle + reach))
            )
        );
        return this;
    }

    /// <summary>Stretches the figure to these heights while it keeps its bulk.</summary>
    public Choreography Squash(params float[] heights)
    {
        var widths = Array.ConvertAll(heights, height => 1 / MathF.Sqrt(height));
        return Move(Limb.Body, ScaleY, heights).Move(Limb.Body, ScaleX, widths).Move(Limb.Body, ScaleZ, widths);
    }

    public Choreography Blink(float at)
    {
        tracks.Add(new(Limb.Eyes, ScaleY, Curve.Through((at, 1), (at + 0.06f, 0.1f), (at + 0.16f, 1))));
        return this;
    }

    public PoseClip Loop(float fadeIn = 0.14f, params ClipEvent[] events) =>
        new(name)
        {
            Length = length,
            Loops = true,
            FadeIn = fadeIn,
            Tracks = tracks,
            Events = events,
        };

    public PoseClip Once(string next) =>
        new(name)
        {
            Length = length,
            Next = next,
            Tracks = tracks,
        };

    private static float[] Negated(float[] values) => Array.ConvertAll(values, value => -value);
}
