/*
 * Turns measurements into closed path strings, with y pointing down. Circle goes through Oval,
 * while Spikes and Cog describe their corners to Ring, which places them with Polar. Shapes run
 * clockwise, so overlapping ones add up instead of cutting holes. Numbers are formatted
 * invariantly, since a decimal comma would spoil the path.
 */
using static System.FormattableString;

namespace Brindlemoor.Content.Interface;

/// <summary>Common shapes as SVG path data, for a <see cref="Pen"/>. Joining two strings unites their shapes.</summary>
public static class Outlines
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs are needed, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static string Oval(float x, float y, float across, float down) =>
        Invariant($"M{x - across} {y}a{across} {down} 0 1 1 {2 * across} 0a{across} {down} 0 1 1 {-2 * across} 0Z");

    public static string Rounded(float x, float y, float width, float height, float radius)
    {
        var arc = Invariant($"a{radius} {radius} 0 0 1");
        // The straight parts between the corners; the radius may be at most half the shorter side,
        // or they turn negative.
        var (across, down) = (width - 2 * radius, height - 2 * radius);
        return Invariant($"M{x + radius} {y}h{across}{arc} {radius} {radius}v{down}{arc} {-radius} {radius}")
            + Invariant($"h{-across}{arc} {-radius} {-radius}v{-down}{arc} {radius} {-radius}Z");
    }

    /// <summary>
    /// Five points make ten corners, a tenth of a turn apart, with the even ones outside and the
    /// first at the top.
    /// </summary>
    public static string Spikes(float x, float y, float outer, float inner, int points) =>
        Ring(x, y, points * 2, corner => (corner / (points * 2f), corner % 2 == 0 ? outer : inner));

    /// <summary>
    /// Whole division gives the tooth and the remainder its corner: with 8 teeth, corner 5 lies on
    /// tooth 1 at 0.82 / 8 of a turn.
    /// </summary>
    public static string Cog(float x, float y, float outer, float inner, int teeth) =>
        Ring(x, y, teeth * 4, corner => (corner % 4) switch
            {
                0 => ((corner / 4 - 0.3f) / teeth, inner),
                1 => ((corner / 4 - 0.18f) / teeth, outer),
                2 => ((corner / 4 + 0.18f) / teeth, outer),
                _ => ((corner / 4 + 0.3f) / teeth, inner),
            });

    /// <summary>A slice of a disc between two fractions of a turn, clockwise from the top.</summary>
    public static string Wedge(float x, float y, float radius, float from, float to) =>
        Invariant($"M{x} {y}L{Polar(x, y, from, radius)}A{radius} {radius} 0 0 1 {Polar(x, y, to, radius)}Z");

    private static string Ring(float x, float y, int corners, Func<int, (float Turn, float Radius)> corner) =>
        $"M{string.Join('L', Enumerable.Range(0, corners).Select(corner).Select(at => Polar(x, y, at.Turn, at.Radius)))}Z";

    /// <summary>
    /// Turn 0 is the top and 0.25 the right, hence sine for x and a subtracted cosine for y.
    /// </summary>
    private static string Polar(float x, float y, float turn, float radius) =>
        Invariant($"{x + radius * MathF.Sin(turn * MathF.Tau):0.###} {y - radius * MathF.Cos(turn * MathF.Tau):0.###}");
}
