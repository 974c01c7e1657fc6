/*
 * Keeps the list that boxes join when enabled and leave when disabled, and answers a ray by trying
 * the boxes on the masked layers, then sorting the hits by distance.
 */
namespace Brindlemoor.Platform;

/// <summary>Rays in the x-y plane, which ignore depth.</summary>
public static class FlatCasts
{
    private static readonly PerBoot<List<FlatBox>> boxes = new(() => []);

    internal static List<FlatBox> Boxes => boxes.Value;

    /// <summary>Every box that the ray enters, nearest first.</summary>
    public static FlatHit[] RayAll(Vector2 origin, Vector2 direction, float maxDistance, int layerMask) =>
        [
            .. Boxes
                .Where(box => (layerMask & (1 << box.Owner.Layer)) != 0)
                .Select(box => Enter(box, origin, direction.Normalized()))
                .OfType<FlatHit>()
                .Where(hit => hit.Distance <= maxDistance)
                .OrderBy(hit => hit.Distance),
        ];

    private static FlatHit? Enter(FlatBox box, Vector2 origin, Vector2 direction)
    {
        // The solid is centred on z = 0 and turned only about z, so a ray in that plane enters
        // through a side, and the normal loses nothing when cut to x and y.
        var solid = box.Solid;
        return !direction.IsZero() && solid.Enter(new(origin, 0), new(direction, 0)) is var (distance, normal)
            ? new FlatHit(box, origin + direction * distance, normal.XY(), distance)
            : null;
    }
}
