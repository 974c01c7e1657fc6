namespace Brindlemoor.Content.Modelling;

/// <summary>
/// Finds the faces that lie wholly inside another convex shape of the same model: the back of a button sewn on a coat,
/// the crown of a head under its hair. Neither the camera nor the sun can reach them, so they need not be drawn.
/// </summary>
internal static class BuriedFaces
{
    // Loose enough for the rounding of shapes that were turned and scaled, tight enough for a thin garment.
    private const float Tolerance = 1e-4f;

    /// <summary>The indices of the faces that are buried.</summary>
    public static HashSet<int> Of(IReadOnlyList<Face> faces)
    {
        var hulls = faces
            .Where(face => face.Shape is not null)
            .GroupBy(face => face.Shape!)
            .Select(Hull.Of)
            .OfType<Hull>()
            .ToList();
        var buried = new HashSet<int>();
        for (var i = 0; i < faces.Count; i++)
        {
            var face = faces[i];
            if (face.Visible && hulls.Exists(hull => hull.Shape != face.Shape && hull.Buries(face)))
                buried.Add(i);
        }
        return buried;
    }

    private sealed record Hull(object Shape, Vector3 Min, Vector3 Max, (Vector3 Normal, float Offset)[] Planes)
    {
        /// <summary>The hull of a shape that is drawn and convex, or null.</summary>
        public static Hull? Of(IGrouping<object, Face> shape)
        {
            if (shape.Any(face => !face.Visible))
                return null;
            var corners = shape.SelectMany(face => face.Corners).ToArray();
            var planes = new List<(Vector3 Normal, float Offset)>();
            foreach (var face in shape)
            {
                var area = face.Area;
                if (area.LengthSquared() < 1e-12f)
                    continue;
                var normal = Vector3.Normalize(area);
                planes.Add((normal, Vector3.Dot(normal, face.Centre)));
            }
            if (planes.Exists(plane => Array.Exists(corners, corner => Height(plane, corner) > Tolerance)))
                return null;
            var (min, max) = (corners[0], corners[0]);
            foreach (var corner in corners)
                (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
            return new Hull(shape.Key, min - new Vector3(Tolerance), max + new Vector3(Tolerance), [.. planes]);
        }

        /// <summary>
        /// Whether every corner of the face lies inside or on the hull. A face that lies on the hull's skin and faces
        /// the same way stays, or two faces that cover each other exactly would both go.
        /// </summary>
        public bool Buries(Face face)
        {
            if (!Array.TrueForAll(face.Corners, corner => Vector3.Clamp(corner, Min, Max) == corner))
                return false;
            var normal = face.Area;
            foreach (var plane in Planes)
            {
                var onSkin = true;
                foreach (var corner in face.Corners)
                {
                    var height = Height(plane, corner);
                    if (height > Tolerance)
                        return false;
                    onSkin &= height > -Tolerance;
                }
                if (onSkin && Vector3.Dot(normal, plane.Normal) > 0)
                    return false;
            }
            return true;
        }

        private static float Height((Vector3 Normal, float Offset) plane, Vector3 point) =>
            Vector3.Dot(plane.Normal, point) - plane.Offset;
    }
}
