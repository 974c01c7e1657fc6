/*
 * Helps scene code find components and transforms, build and clear hierarchies, measure rectangles
 * and cameras, and run timed callbacks. The searches either return what they find or write it into
 * a field passed by reference. Both clearing methods end in DestroyBackwards. The timed calls
 * start a routine on a host component: QormWait hands over to CoroutineUtils.After, while
 * QormRepeatCall runs RepeatCallRoutine, with an infinite duration for calls that should not end
 * by themselves.
 */
using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>Small operations on scene objects. Corner lists run clockwise from the bottom left.</summary>
public static class ObjectExtensions
{
    public enum GetDir
    {
        Self,
        Child,
        Parent,
    }

    /// <summary>
    /// The target is overwritten even when nothing is found, so a reference set earlier becomes
    /// null. When several match, the first is taken.
    /// </summary>
    public static void AutoGet<T>(
        this Component component,
        ref T? target,
        GetDir direction = GetDir.Self,
        bool includeInactive = false
    )
        where T : class => target = component.AutoGet<T>(direction, includeInactive).FirstOrDefault();

    /// <summary>
    /// Only the Child search passes includeInactive on; for the other directions the argument has
    /// no effect.
    /// </summary>
    public static T[] AutoGet<T>(this Component component, GetDir direction = GetDir.Self, bool includeInactive = false)
        where T : class =>
        direction switch
        {
            GetDir.Child => [.. component.GetAllInChildren<T>(includeInactive)],
            GetDir.Parent => [.. component.Owner.GetAllInParents<T>()],
            _ => [.. component.GetAll<T>()],
        };

    public static void AutoFind<T>(this Component component, ref T? target)
        where T : Component => target = Scenes.Find<T>();

    /// <summary>
    /// Replaces the whole array; finding nothing leaves an empty array, not null.
    /// </summary>
    public static void AutoFind<T>(this Component component, ref T[]? targets)
        where T : Component => targets = [.. Scenes.FindAll<T>()];

    /// <summary>A direct child wins over everything; after that, each child's whole subtree in turn.</summary>
    public static Transform? FindDeep(this Transform parent, string name) =>
        parent.Find(name) ?? parent.Children.Select(child => child.FindDeep(name)).FirstOrDefault(f => f is not null);

    /// <summary>
    /// With parentFirst each node is handled before its descendants; without it, after them, which
    /// suits actions that destroy or detach the node.
    /// </summary>
    public static void DoDeep(this Transform parent, Action<Transform>? action, bool parentFirst = true)
    {
        if (action is null)
            return;
        if (parentFirst)
            action(parent);
        // The children are copied to an array so that the action may add, remove or move them
        // during the walk. The copy is taken after a parent-first action, so children which that
        // action adds are visited too.
        foreach (var child in parent.Children.ToArray())
            child.DoDeep(action, parentFirst);
        if (!parentFirst)
            action(parent);
    }

    /// <summary>The names down from the root joined with slashes; null when the target is not under it.</summary>
    public static string? GetPathFrom(this Transform? target, Transform? root, bool includeRoot = false)
    {
        // The IsUnder test also guarantees that the climb below meets root, so Parent cannot run
        // out on the way.
        if (target is null || root is null || !target.IsUnder(root))
            return null;
        var names = new Stack<string>();
        // Names are pushed from the target upwards and a stack reads back last in, first out, so
        // the topmost comes first: for root/A/B the pushes are B, A and the result is "A/B".
        for (var node = target; node != root; node = node.Parent!)
            names.Push(node.Owner.Name);
        if (includeRoot)
            names.Push(root.Owner.Name);
        return string.Join('/', names);
    }

    /// <summary>
    /// Looks only among direct children, so a deeper object of the same name does not stop a new
    /// child from being added.
    /// </summary>
    public static Transform GetOrCreateChildTransform(this Transform parent, string name) =>
        parent.Find(name) ?? parent.Owner.AddChild(name).Transform;

    public static Transform GetOrCreateChildTransform(this Component parent, string name) =>
        parent.Transform.GetOrCreateChildTransform(name);

    /// <summary>Destroys the accepted children, last first. A template's children need no leave to be destroyed.</summary>
    public static void ClearChildren(
        this Transform transform,
        bool immediate = false,
        bool allowAssets = false,
        Func<Transform, bool>? predicate = null
    ) => DestroyBackwards(transform.Children.Where(predicate ?? (_ => true)).Select(child => child.Owner), immediate);

    public static void ClearChildrenOfType<T>(
        this Transform transform,
        bool immediate = false,
        bool allowAssets = false
    )
        where T : Component => DestroyBackwards(transform.Owner.GetAllInChildren<T>().Select(c => c.Owner), immediate);

    /// <summary>
    /// Resets the values relative to the parent, so the object moves to its parent's origin, not
    /// the world's.
    /// </summary>
    public static void ResetToIdentity(this Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (
            Vector3.Zero,
            Quaternion.Identity,
            Vector3.One
        );

    public static Vector3 GetWorldCenter(this AnchoredRect rect) => rect.WorldCenter;

    /// <summary>
    /// The rectangle is treated as a box of no depth, then carried to the world by its matrix; for
    /// a rotated rectangle the result encloses it and can be larger.
    /// </summary>
    public static Bounds GetWorldBounds(this AnchoredRect rect) =>
        Bounds.FromMinMax(new(rect.Rect.Min, 0), new(rect.Rect.Max, 0)).Transformed(rect.LocalToWorld);

    /// <summary>In pixels; all zero unless it lies on a screen canvas.</summary>
    public static Rect GetScreenRect(this AnchoredRect rect) =>
        rect.Owner.GetAllInParents<Canvas>() is [.., { Space: CanvasSpace.Screen }]
            ? Rect.FromMinMax(
                Canvas.ToScreen(rect.PointToWorld(new(rect.Rect.Min, 0))),
                Canvas.ToScreen(rect.PointToWorld(new(rect.Rect.Max, 0)))
            )
            : default;

    /// <summary>The sprite's part of its texture, in texture coordinates.</summary>
    public static Rect LocalTextureRect(this Sprite sprite) =>
        sprite.Region.Normalized(sprite.Texture.Width, sprite.Texture.Height);

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    /// <summary>
    /// Color is read, changed and assigned back as a whole, which keeps its other channels.
    /// </summary>
    public static void SetAlpha(this SpriteQuad quad, float alpha) => quad.Color = quad.Color.WithAlpha(alpha);

    /// <summary>In world units.</summary>
    public static Vector2 ObjectSize(this Sprite sprite) => sprite.Size / sprite.PixelsPerUnit;

    public static Vector2[] GetLocalCorners(this FlatBox box) => box.Rect.GetCorners();

    /// <summary>
    /// Depth is dropped after the transform, so corners of a box tilted out of the plane appear
    /// foreshortened.
    /// </summary>
    public static Vector2[] GetWorldCorners(this FlatBox box) =>
        Array.ConvertAll(box.GetLocalCorners(), corner => box.Transform.PointToWorld(new(corner, 0)).XY());

    /// <summary>
    /// Takes the corners of the unit rectangle as viewport positions and projects each one at the
    /// given distance from the camera.
    /// </summary>
    public static Vector3[] GetWorldCorners(this Camera camera, float distance) =>
        Array.ConvertAll(Rect.Unit.GetCorners(), corner => camera.ViewportToWorld(new Vector3(corner, distance)));

    public static void DrawGizmosFrustum(this Camera camera)
    {
        // Both loops list their corners in the same order, so Zip below pairs each near corner
        // with its far one and draws the four side edges.
        var (near, far) = (camera.GetWorldCorners(camera.Near), camera.GetWorldCorners(camera.Far));
        Gizmos.Loop(near);
        Gizmos.Loop(far);
        foreach (var (from, to) in near.Zip(far))
            Gizmos.Line(from, to);
    }

    public static Routine QormWait(this Component host, float seconds, bool realtime, Action? onComplete) =>
        host.QormWait(Wait.Seconds(seconds, realtime), onComplete);

    public static Routine QormWait(this Component host, Wait wait, Action? onComplete) =>
        host.StartRoutine(WaitRoutine(wait, onComplete));

    public static IEnumerator<Wait> WaitRoutine(Wait wait, Action? onComplete) =>
        CoroutineUtils.After(wait, onComplete);

    /// <summary>Calls every frame with the time passed; for ever when the duration is negative.</summary>
    public static Routine QormRepeatCall(
        this Component host,
        Action<float>? call,
        float duration,
        bool realtime = false,
        Action? onDone = null
    ) =>
        host.StartRoutine(
            duration < 0
                ? RepeatCallRoutineInfinite(call, realtime)
                : RepeatCallRoutine(call, duration, realtime, onDone)
        );

    /// <summary>The call never gets the duration itself: in that frame <paramref name="onDone"/> runs instead.</summary>
    public static IEnumerator<Wait> RepeatCallRoutine(
        Action<float>? call,
        float duration,
        bool realtime,
        Action? onDone
    )
    {
        // The test comes after the wait, so the call runs at least once, with 0, even for a
        // duration of 0. With duration 1 and frames of 0.4 it gets 0, 0.4 and 0.8; at 1.2 the loop
        // ends and onDone runs.
        var elapsed = 0f;
        do
        {
            call?.Invoke(elapsed);
            yield return Wait.Frame;
            elapsed += Time.DeltaOf(realtime);
        } while (elapsed < duration);
        onDone?.Invoke();
    }

    /// <summary>
    /// No elapsed time reaches infinity, so the loop runs until the routine is stopped from
    /// outside; a completion callback could not run, hence the null.
    /// </summary>
    public static IEnumerator<Wait> RepeatCallRoutineInfinite(Action<float>? call, bool realtime) =>
        RepeatCallRoutine(call, float.PositiveInfinity, realtime, null);

    private static void DestroyBackwards(IEnumerable<SceneObject> objects, bool immediate)
    {
        // Reverse reads the whole sequence before it yields the first object, so destroying
        // children cannot disturb the listing they come from.
        foreach (var doomed in objects.Reverse())
        {
            if (immediate)
                doomed.DestroyNow();
            else
                doomed.Destroy();
        }
    }
}
