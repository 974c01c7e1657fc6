/*
 * Walks the grid from one cell to the other in whole steps, with an error term that decides which
 * axis moves next. Both iterators are lazy, take distances and step signs from Measure, and give a
 * single cell when the ends coincide.
 */
namespace Halvex;

/// <summary>The grid cells along a segment, both ends included.</summary>
public static class Bresenham
{
    public static IEnumerable<Vector2Int> SegmentCoordinates(Vector2Int from, Vector2Int to)
    {
        var (dx, dy, sx, sy) = Measure(from, to);
        var (x, y) = from;
        for (var error = dx - dy; ; )
        {
            yield return new(x, y);
            if ((x, y) == (to.X, to.Y))
                yield break;
            // Both tests use the error from before either step, so one pass can move diagonally:
            // (0,0) to (3,1) gives (0,0), (1,0), (2,1), (3,1).
            var doubled = 2 * error;
            if (doubled >= -dy)
                (error, x) = (error - dy, x + sx);
            if (doubled <= dx)
                (error, y) = (error + dx, y + sy);
        }
    }

    /// <summary>With the neighbours that a smoothed line would shade as well.</summary>
    public static IEnumerable<Vector2Int> SegmentCoordinatesAA(Vector2Int from, Vector2Int to)
    {
        var (dx, dy, sx, sy) = Measure(from, to);
        // Turns error into distance from the line: neighbours a full cell away are left out. From
        // (0,0) to (3,1) the extras are (1,1) and (2,1).
        var length = Math.Max(1, (int)double.Hypot(dx, dy));
        var (x, y) = from;
        for (var error = dx - dy; ; )
        {
            yield return new(x, y);
            var (errorBefore, xBefore) = (error, x);
            if (2 * errorBefore >= -dx)
            {
                if (x == to.X)
                    yield break;
                if (errorBefore + dy < length)
                    yield return new(x, y + sy);
                (error, x) = (error - dy, x + sx);
            }
            if (2 * errorBefore <= dy)
            {
                if (y == to.Y)
                    yield break;
                // Counted from xBefore, because x may already have moved in this pass.
                if (dx - errorBefore < length)
                    yield return new(xBefore + sx, y);
                (error, y) = (error + dx, y + sy);
            }
        }
    }

    /// <summary>
    /// Equal coordinates give a sign of -1, which goes unused because that axis never steps.
    /// </summary>
    private static (int Dx, int Dy, int Sx, int Sy) Measure(Vector2Int from, Vector2Int to) =>
        (Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y), from.X < to.X ? 1 : -1, from.Y < to.Y ? 1 : -1);
}
