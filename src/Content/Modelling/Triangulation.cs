/*
 * Finds which way the outline winds, then keeps cutting off the first corner whose triangle holds
 * no other remaining point, so n points give n - 2 triples.
 */
namespace Brindlemoor.Content.Modelling;

/// <summary>Cuts an outline into triangles by clipping ears.</summary>
internal static class Triangulation
{
    /// <summary>Triples of indices into the outline, each wound the way the outline is.</summary>
    public static List<(int A, int B, int C)> Of((double X, double Y)[] outline)
    {
        // The fan from point 0 sums to twice the signed area: the square (0,0), (1,0), (1,1),
        // (0,1) gives 1 + 1, hence 1, and its reverse gives -1.
        var winding = Math.Sign(Enumerable.Range(1, outline.Length - 2).Sum(i => Area(0, i, i + 1)));
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count > 2)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)), -1);
            if (ear < 0)
                throw new ArgumentException("The outline crosses itself.", nameof(outline));
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        // Compares coordinates, not indices, so a repeated point lying on a corner does not block
        // the ear.
        bool IsEar((int A, int B, int C) t) =>
            TurnsInwards(t.A, t.B, t.C)
            && !left.Any(p =>
                outline[p] != outline[t.A]
                && outline[p] != outline[t.B]
                && outline[p] != outline[t.C]
                && TurnsInwards(t.A, t.B, p)
                && TurnsInwards(t.B, t.C, p)
                && TurnsInwards(t.C, t.A, p)
            );

        // The small tolerance lets straight corners be cut, and makes a point on an ear's edge
        // count as inside.
        bool TurnsInwards(int a, int b, int c) => Area(a, b, c) * winding > -1e-9;

        double Area(int a, int b, int c) =>
            (outline[b].X - outline[a].X) * (outline[c].Y - outline[a].Y)
            - (outline[b].Y - outline[a].Y) * (outline[c].X - outline[a].X);
    }
}
