/*
 * Answers distance, ray and overlap questions for a turned box. Points and directions are turned
 * back into the box's own axes, where its faces lie at plus and minus the half size, and normals
 * are turned out to the world again.
 */
namespace Brindlemoor.Platform;

/// <summary>A turned box in world space.</summary>
internal readonly record struct OrientedBox(Vector3 Center, Vector3 HalfSize, Quaternion Rotation)
{
    public float DistanceTo(Vector3 point)
    {
        var local = Unturn(point - Center);
        // Clamping gives the nearest point of the box, so a point inside is at distance 0.
        return Vector3.Distance(local, Vector3.Clamp(local, -HalfSize, HalfSize));
    }

    /// <summary>How far along a ray, and through which face, it enters from outside.</summary>
    public (float Distance, Vector3 Normal)? Enter(Vector3 origin, Vector3 direction)
    {
        var (start, heading) = (Unturn(origin - Center), Unturn(direction));
        var (entry, exit, face) = (float.NegativeInfinity, float.PositiveInfinity, 0);
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these two faces either misses or is never limited by them.
            if (heading[axis] == 0)
            {
                if (Math.Abs(start[axis]) > HalfSize[axis])
                    return null;
                continue;
            }

            // With a start of -5, a heading of 1 and a half size of 1, the ray is between the
            // faces from 4 to 6.
            var (middle, half) = (-start[axis] / heading[axis], HalfSize[axis] / Math.Abs(heading[axis]));
            if (middle - half > entry)
                (entry, face) = (middle - half, axis);
            exit = Math.Min(exit, middle + half);
        }
        // The ray is inside from the last entry to the first exit. A negative entry means it
        // started inside or the box is behind.
        return entry >= 0 && entry <= exit ? (entry, Axis(face) * -Math.Sign(heading[face])) : null;
    }

    /// <summary>Two boxes are apart only if their shadows are, on one of their axes or across two of their edges.</summary>
    public bool Touches(in OrientedBox other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (IsApartAlong(Axis(i), other) || IsApartAlong(other.Axis(i), other))
                return false;
            for (var j = 0; j < 3; j++)
            {
                // Parallel edges give a zero line, on which 0 > 0 fails, so it never parts the
                // boxes.
                if (IsApartAlong(Vector3.Cross(Axis(i), other.Axis(j)), other))
                    return false;
            }
        }
        return true;
    }

    private bool IsApartAlong(Vector3 line, in OrientedBox other) =>
        Math.Abs(Vector3.Dot(other.Center - Center, line)) > Reach(line) + other.Reach(line);

    /// <summary>
    /// Half the box's shadow, scaled by the line's length like the centre distance, so lines need
    /// no unit length.
    /// </summary>
    private float Reach(Vector3 line) => Vector3.Dot(HalfSize, Vector3.Abs(Unturn(line)));

    private Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);

    private Vector3 Unturn(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));
}
