/*
 * Casts flat rays through FlatCasts and can draw their path.
 */
namespace Vru;

/// <summary>Rays in the x-y plane that can show themselves to a developer.</summary>
public static class RayCastUtil
{
    /// <summary>
    /// Collects every hit and takes the first in the order the cast returns them; null when there
    /// is none.
    /// </summary>
    public static FlatHit? RayCast(
        Vector2 origin,
        Vector2 direction,
        float distance,
        int layerMask,
        Color color = default,
        bool draw = false
    ) => RayCastAll(origin, direction, distance, layerMask, color, draw) is [var first, ..] ? first : null;

    public static FlatHit[] RayCastAll(
        Vector2 origin,
        Vector2 direction,
        float distance,
        int layerMask,
        Color color = default,
        bool draw = false
    )
    {
        // The line is as long as distance only if direction has length 1.
        if (draw)
            Gizmos.Line(new(origin, 0), new(origin + direction * distance, 0), color);
        return FlatCasts.RayAll(origin, direction, distance, layerMask);
    }
}
