using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>
/// Which triangles of a baked set the hiding volumes cover. After the first look, only the triangles near what a
/// volume changed are looked at again: digging changes a block at a time, and asking about all the triangles that
/// stand still for each one would cost more than drawing them.
/// </summary>
internal sealed class Covering
{
    // Triangles that only touch the changed box are looked at again too.
    private const float Reach = 0.05f;

    private readonly List<(Vector3 Min, Vector3 Max)> boxes = [];
    private readonly List<bool> hidden = [];
    private readonly List<(IHidingVolume Volume, int Version)> lookedAt = [];
    private int bakedVersion = -1;
    private int layerMask;

    public bool IsHidden(int triangle) => hidden[triangle];

    /// <param name="setVersion">Changes whenever the triangles do.</param>
    /// <param name="eye">Three vertex numbers for each triangle.</param>
    /// <param name="hidMore">Whether any triangle that was not hidden now is.</param>
    /// <returns>Whether any triangle's answer changed.</returns>
    public bool Update(
        Camera camera,
        IReadOnlyList<IHidingVolume> volumes,
        int setVersion,
        ReadOnlySpan<int> eye,
        ReadOnlySpan<SurfaceVertex> vertices,
        out bool hidMore
    )
    {
        hidMore = false;
        var fresh = setVersion != bakedVersion;
        if (fresh)
            Measure(eye, vertices);
        bakedVersion = setVersion;

        Bounds? near = null;
        var everything = fresh || !IsSameSet(volumes) || camera.LayerMask != layerMask;
        for (var i = 0; i < volumes.Count && !everything; i++)
        {
            var (volume, version) = lookedAt[i];
            if (volume.Version == version)
                continue;
            if (volume.ChangedSince(version) is not { } changed)
                everything = true;
            else
                near = near?.Including(changed) ?? changed;
        }
        if (!everything && near is null)
            return false;

        Remember(camera, volumes);
        var (low, high) = near is { } box ? (box.Min - new Vector3(Reach), box.Max + new Vector3(Reach)) : default;
        var changedAny = false;
        var all = CollectionsMarshal.AsSpan(boxes);
        var flags = CollectionsMarshal.AsSpan(hidden);
        for (var i = 0; i < all.Length; i++)
        {
            var (min, max) = all[i];
            if (!everything && !(Vector3.LessThanOrEqualAll(min, high) && Vector3.GreaterThanOrEqualAll(max, low)))
                continue;
            var isHidden = IsHidden(camera, volumes, Bounds.FromMinMax(min, max));
            changedAny |= isHidden != flags[i];
            hidMore |= isHidden && !flags[i];
            flags[i] = isHidden;
        }
        return changedAny;
    }

    private static bool IsHidden(Camera camera, IReadOnlyList<IHidingVolume> volumes, in Bounds box)
    {
        for (var i = 0; i < volumes.Count; i++)
            if (volumes[i].HidesFrom(camera, box))
                return true;
        return false;
    }

    private void Measure(ReadOnlySpan<int> eye, ReadOnlySpan<SurfaceVertex> vertices)
    {
        boxes.Clear();
        hidden.Clear();
        for (var i = 0; i + 2 < eye.Length; i += 3)
        {
            var (a, b, c) = (vertices[eye[i]].Position, vertices[eye[i + 1]].Position, vertices[eye[i + 2]].Position);
            boxes.Add((Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))));
            hidden.Add(false);
        }
    }

    private bool IsSameSet(IReadOnlyList<IHidingVolume> volumes)
    {
        if (volumes.Count != lookedAt.Count)
            return false;
        for (var i = 0; i < volumes.Count; i++)
            if (!ReferenceEquals(volumes[i], lookedAt[i].Volume))
                return false;
        return true;
    }

    private void Remember(Camera camera, IReadOnlyList<IHidingVolume> volumes)
    {
        layerMask = camera.LayerMask;
        lookedAt.Clear();
        for (var i = 0; i < volumes.Count; i++)
            lookedAt.Add((volumes[i], volumes[i].Version));
    }
}
