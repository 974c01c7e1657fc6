using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>Stones, paths and the small things that keep open ground from looking bare.</summary>
public static class Landscape
{
    /// <param name="cap">Moss or snow on top.</param>
    public static void Rock(this Model m, double radius, Paint paint, Paint? cap = null)
    {
        var rock = m.Turn(m.Random(0, 360)).Scale(radius).Mottle();
        rock.Up(0.3).Scale(1, 0.8, 0.85).Blob(1, paint, 0.16, 6);
        rock.At(0.95, 0.1, 0.4).Blob(0.42, paint.Darker(0.08), 0.16, 5);
        if (cap is { } top)
            rock.Up(0.78).Scale(1, 0.5, 0.85).Blob(0.68, top, 0.1, 6);
    }

    /// <summary>One six-sided point.</summary>
    public static Model Crystal(this Model m, double height, Paint paint) =>
        m.Lathe(paint, 6, (height * 0.17, 0), (height * 0.26, height * 0.68), (0, height));

    public static void Crystals(this Model m, double height, Paint paint)
    {
        var cluster = m.Turn(m.Random(0, 90)).Mottle(0.16);
        cluster.Scale(0.75, 1, 0.75).Crystal(height, paint);
        foreach (var side in cluster.Around(4, height * 0.12))
            side.Pitch(m.Random(25, 45)).Crystal(height * m.Random(0.4, 0.6), paint);
    }

    /// <summary>Flat stones along a path, in one or more files.</summary>
    public static void Path(this Model m, int files, Paint paint, params Point[] path)
    {
        foreach (var stone in m.Vary().Along(0.82, path).SelectMany(step => step.Row(files, 0.82)))
            stone.Turn(m.Random(-12, 12)).Taper(m.Random(0.66, 0.78), 0.07, m.Random(0.62, 0.76), 0.6, 0.56, paint);
    }

    /// <summary>A flat, irregular patch of another colour: bare earth, ice, a flower bed.</summary>
    public static Model Patch(this Model m, double radius, Paint paint, double height = 0.03)
    {
        var edge = Enumerable.Range(0, 11).Select(i => Point.Polar(radius * m.Random(0.88, 1.08), 360.0 * i / 11));
        return m.Slab(height, paint, [.. edge.Select(p => (p.X, p.Z))]);
    }

    /// <summary>Random places on the strip of island around a site's block of ground, for tufts and pebbles.</summary>
    public static IEnumerable<Model> Verge(this Model m, SiteDesign site, int count)
    {
        var outline = new IslandOutline(site.IslandWidth, site.Island.CornerRadius);
        var reach = site.IslandWidth / 2.0;
        while (count > 0)
        {
            var spot = new Point(m.Random(-reach, reach), 0, m.Random(-reach, reach));
            if (
                Math.Max(Math.Abs(spot.X), Math.Abs(spot.Z)) < site.DigWidth / 2.0
                || !outline.Contains(spot.Vector, inset: 0.4f)
            )
                continue;
            count--;
            yield return m.At(spot).Turn(m.Random(0, 360));
        }
    }
}
