using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>Stairs, rails and flags.</summary>
public static class Fittings
{
    /// <summary>A flight that reaches its height at its place and comes down towards the front.</summary>
    /// <param name="cheeks">The paint of the low walls at its sides, if it has any.</param>
    public static void Steps(this Model m, double width, double height, double run, Paint paint, Paint? cheeks = null)
    {
        var count = Math.Max(1, (int)Math.Round(height / 0.3));
        for (var i = 0; i < count; i++)
            m.Vary(0.04).Forward(run * (i + 0.5) / count).Box(width, height * (count - i) / count, run / count, paint);
        if (cheeks is not { } cheek)
            return;
        foreach (var side in m.Row(2, width + 0.3))
            side.Turn(-90)
                .Extrude(
                    0.36,
                    cheek,
                    (0, 0),
                    (run + 0.1, 0),
                    (run + 0.1, 0.45),
                    (0.3, height + 0.25),
                    (0, height + 0.25)
                );
    }

    /// <summary>A handrail on balusters along a path, with a post at every bend.</summary>
    public static void Railing(this Model m, double height, Paint paint, params Point[] path)
    {
        foreach (var point in path)
            m.At(point).Box(0.18, height + 0.1, 0.18, paint).Pyramid(0.26, 0.14, 0.26, paint.Lighter());
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            m.Up(height - 0.08).Beam(from, to, 0.12, paint.Lighter(0.08));
        foreach (var baluster in m.Along(0.4, path))
            baluster.Box(0.08, height - 0.1, 0.08, paint);
    }

    /// <summary>Pointed pickets on two rails along a path.</summary>
    public static void Fence(this Model m, double height, Paint paint, params Point[] path)
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        foreach (var level in new[] { 0.3, 0.65 })
            m.Up(height * level).Beam(from, to, 0.09, paint.Darker());
        foreach (var picket in m.Vary(0.05).Along(0.42, path))
            picket.Box(0.13, height * m.Random(0.78, 0.86), 0.24, paint).Pyramid(0.13, height * 0.18, 0.24, paint);
    }

    /// <summary>A ladder between two points, with its rungs along x.</summary>
    public static void Ladder(this Model m, Point foot, Point top, Paint paint, double width = 0.75)
    {
        foreach (var side in m.Row(2, width))
            side.Beam(foot, top, 0.13, paint.Darker());
        var rungs = (int)(Vector3.Distance(foot.Vector, top.Vector) / 0.42);
        for (var i = 0.5f; i < rungs; i++)
            m.At(Vector3.Lerp(foot.Vector, top.Vector, i / rungs))
                .Beam((-width / 2 - 0.12, 0, 0), (width / 2 + 0.12, 0, 0), 0.1, paint);
    }

    /// <summary>A pennant that waves on a pole. It flies to the right of the screen unless its place is turned.</summary>
    public static void Flag(this Model m, double height, Paint cloth, double length = 1.3)
    {
        m.Cylinder(0.06, height, Paints.DarkWood, 5).Ball(0.12, Paints.Gold, 6);
        var flag = m.Up(height - 0.12 - length * 0.28).Turn(-135).Waving();
        for (var i = 0; i < 3; i++)
        {
            var (near, far) = (Fold(i), Fold(i + 1));
            flag.Sheet(cloth.Shifted(i % 2 * -0.08), near, far, far with { Y = -far.Y }, near with { Y = -near.Y });
        }

        Point Fold(int i) => (i % 2 * 0.14, length * 0.28 * (1 - i / 3.3), length * i / 3);
    }

    /// <summary>A sagging string of little flags.</summary>
    public static void Bunting(this Model m, Point from, Point to, params Paint[] paints)
    {
        var cord = m.Rope(from, to, 0.55, Paints.DarkWood);
        foreach (var (i, (a, b)) in cord.Zip(cord.Skip(1)).Index())
            m.Sheet(paints[i % paints.Length], a, b, (a.Vector + b.Vector) / 2 - Vector3.UnitY * 0.6f);
    }

    /// <summary>A sagging rope. Returns points along it, to hang things from.</summary>
    public static Point[] Rope(this Model m, Point from, Point to, double spacing, Paint paint)
    {
        var length = Vector3.Distance(from.Vector, to.Vector);
        var count = Math.Max(2, (int)(length / spacing));
        Point[] points =
        [
            .. Enumerable
                .Range(0, count + 1)
                .Select(i => (float)i / count)
                .Select(t =>
                    (Point)(Vector3.Lerp(from.Vector, to.Vector, t) - Vector3.UnitY * (t * (1 - t) * length * 0.45f))
                ),
        ];
        m.Ghost().Tube(0.05, 0.05, paint, 3, points);
        return points;
    }

    /// <summary>Places at about even spacing along a path, each facing the way that it goes.</summary>
    public static IEnumerable<Model> Along(this Model m, double spacing, params Point[] path)
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var count = Math.Max(1, (int)Math.Round(Vector3.Distance(from.Vector, to.Vector) / spacing));
            var heading = double.RadiansToDegrees(Math.Atan2(to.X - from.X, to.Z - from.Z));
            for (var i = 0.5f; i < count; i++)
                yield return m.At(Vector3.Lerp(from.Vector, to.Vector, i / count)).Turn(heading);
        }
    }

    /// <summary>Places spread evenly but untidily over a disc, each with a turn and a size of its own.</summary>
    public static IEnumerable<Model> Scatter(this Model m, int count, double radius)
    {
        const double GoldenAngle = 137.5;
        var start = m.Random(0, 360);
        for (var i = 0; i < count; i++)
            yield return m.At(
                    Point.Polar(radius * Math.Sqrt((i + 0.3) / count), start + i * GoldenAngle + m.Random(-15, 15))
                )
                .Turn(m.Random(0, 360))
                .Scale(m.Random(0.8, 1.15));
    }
}
