namespace Brindlemoor.Platform;

/// <summary>
/// Finds the <see cref="HitVolume"/>s along a ray or within a shape. A layer mask has one bit for each layer. A scene
/// holds a few dozen volumes, so every query simply tries them all.
/// </summary>
public static class Casts
{
    public const int AllLayers = ~0;

    private static readonly PerBoot<List<HitVolume>> volumes = new(() => []);

    internal static List<HitVolume> Volumes => volumes.Value;

    /// <summary>The nearest volume that the ray enters.</summary>
    public static bool Ray(
        Ray ray,
        out CastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers
    )
    {
        CastHit? nearest = null;
        foreach (var volume in Volumes)
            nearest = Enter(volume, ray, nearest?.Distance ?? maxDistance, layerMask) ?? nearest;
        hit = nearest.GetValueOrDefault();
        return nearest.HasValue;
    }

    /// <summary>The first volume entered on the way from one point to another.</summary>
    public static bool Line(Vector3 from, Vector3 to, out CastHit hit, int layerMask = AllLayers) =>
        Ray(new Ray(from, to - from), out hit, Vector3.Distance(from, to), layerMask);

    public static List<HitVolume> OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion? rotation = null,
        int layerMask = AllLayers
    )
    {
        var box = new OrientedBox(center, halfSize, rotation ?? Quaternion.Identity);
        return Volumes.FindAll(volume => IsOn(volume, layerMask) && volume.Touches(box));
    }

    private static bool IsOn(HitVolume volume, int layerMask) => (layerMask & (1 << volume.Owner.Layer)) != 0;

    private static CastHit? Enter(HitVolume volume, Ray ray, float maxDistance, int layerMask) =>
        IsOn(volume, layerMask)
        && ray.Direction.LengthSquared() > 0
        && volume.Enter(ray.Origin, ray.Direction) is { } hit
        && hit.Distance <= maxDistance
            ? hit
            : null;
}
