namespace Halvex;

/// <summary>Finds, measures and lays out scene objects.</summary>
public static class ObjectUtils
{
    /// <summary>Inactive objects included.</summary>
    public static T? GetSceneObjectOfType<T>()
        where T : class => Scenes.Find<T>(includeInactive: true);

    /// <summary>Inactive objects included; the search runs when the sequence is walked.</summary>
    public static IEnumerable<T> GetSceneObjectsOfType<T>()
        where T : class => Scenes.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));

    /// <summary>Each active object with the place it was found in. Assets are never listed.</summary>
    public static List<(T Object, string Place)> GetObjectsOfType<T>(bool scene, bool assets)
        where T : class => scene ? Scenes.FindAll<T>().ConvertAll(found => (found, "scene")) : [];

    /// <summary>The box around the object's components of one kind; empty and at the origin when it has none.</summary>
    public static Bounds GetBounds<T>(SceneObject go, bool includeInactive = false, Func<T, Bounds>? getBounds = null)
        where T : Component
    {
        var total = default(Bounds);
        foreach (var component in go.GetAllInChildren<T>(includeInactive))
        {
            if (!includeInactive && !component.Enabled)
                continue;
            var bounds = (getBounds ?? BoundsOf)(component);
            total = total.Size.IsZero() ? bounds : total.Including(bounds);
        }
        return total;
    }

    public static Bounds GetBounds<T>(bool includeInactive, Func<T, Bounds>? getBounds, params SceneObject?[] gos)
        where T : Component =>
        gos.Where(go => go.Exists())
            .Select(go => GetBounds(go!, includeInactive, getBounds))
            .DefaultIfEmpty()
            .Aggregate((total, bounds) => total.Including(bounds));

    public static Bounds GetRendererBounds(SceneObject go, bool includeInactive = false) =>
        GetBounds<MeshRenderer>(go, includeInactive);

    public static Bounds GetColliderBounds(SceneObject go, bool includeInactive = false) =>
        GetBounds<HitVolume>(go, includeInactive);

    public static Bounds GetCollider2DBounds(SceneObject go, bool includeInactive = false) =>
        GetBounds<FlatBox>(go, includeInactive);

    public static void CopyRigidbody(PhysicsBody from, PhysicsBody to)
    {
        (to.Mass, to.Drag, to.AngularDrag) = (from.Mass, from.Drag, from.AngularDrag);
        (to.Locks, to.UsesGravity) = (from.Locks, from.UsesGravity);
        (to.IsKinematic, to.SweepsCollisions) = (from.IsKinematic, from.SweepsCollisions);
    }

    /// <summary>Lays the objects out in rows that make a rough square, centred on the parent.</summary>
    public static void DistributeObjects<T>(IReadOnlyList<T> list, Transform parent, Vector2 spacing, float minRowX)
        where T : Component
    {
        var boxes = list.Select(item => GetRendererBounds(item.Owner, includeInactive: true)).ToList();
        var rowLimit = MathF.Max(minRowX, MathF.Sqrt(boxes.Sum(box => box.Size.X + spacing.X)));
        var (x, y, rowHeight) = (0f, 0f, 0f);
        foreach (var (item, box) in list.Zip(boxes))
        {
            var width = box.Size.X + spacing.X;
            if (x + width > rowLimit)
                (x, y, rowHeight) = (0, y + rowHeight + spacing.Y, 0);
            item.Transform.Position += new Vector3(x, y, 0) - box.Min;
            rowHeight = MathF.Max(rowHeight, box.Size.Y);
            x += width;
        }

        var shift = parent.Position - GetRendererBounds(parent.Owner, includeInactive: true).Center;
        foreach (var item in list)
            item.Transform.Position += shift;
    }

    /// <summary>A copy under the parent. Copies never stay connected to their template, whatever the flag says.</summary>
    public static T InstantiatePrefab<T>(Template<T> prefab, Transform? parent, bool connect = false)
        where T : Component => prefab.Instantiate(parent);

    private static Bounds BoundsOf(Component component) =>
        component switch
        {
            HitVolume volume => volume.Bounds,
            FlatBox box => box.Bounds,
            MeshRenderer renderer => renderer.Bounds,
            _ => default,
        };
}
