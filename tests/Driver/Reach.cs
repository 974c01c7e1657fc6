namespace Brindlemoor.Driver;

/// <summary>Finds objects by name, and the point of the screen at which a player could click one.</summary>
internal static class Reach
{
    /// <summary>The visible objects with the path's last name that lie, at any depth, under its earlier names.</summary>
    public static IEnumerable<SceneObject> Find(string path)
    {
        var names = path.Split('/');
        return Scenes.AllObjects().Where(found => IsNamed(found, names[^1]) && LiesUnder(found, names.AsSpan(..^1)));
    }

    /// <summary>Where a click would reach the object, or null when it is off screen or covered.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        if (!target.IsActiveInScene || CentreOf(target) is not { } point || !Screen.SafeArea.Contains(point))
            return null;

        var top = Pointer.TopAt(point)?.Owner;
        var isHit = target.Transform is AnchoredRect ? top is not null && Receives(target, top) : top is null;
        return isHit ? point : null;
    }

    /// <summary>Why no click reaches the object.</summary>
    public static string Obstacle(SceneObject target) =>
        CentreOf(target) is not { } point || !Screen.SafeArea.Contains(point) ? "it is off screen"
        : Pointer.TopAt(point) is { } cover ? $"it is covered by {PathOf(cover.Owner)}"
        : "it takes no clicks";

    private static Vector2? CentreOf(SceneObject target) =>
        target.Transform is AnchoredRect box
            ? box.ScreenCenter
            : Camera
                .Main?.WorldToScreen(target.GetInChildren<HitVolume>()?.WorldCenter ?? target.Transform.Position)
                .AsVector2();

    /// <summary>A click on a graphic goes to whatever holds it, and a caption is as good a name for a button as its own.</summary>
    private static bool Receives(SceneObject target, SceneObject hit) =>
        Lineage(hit).Contains(target)
        || (hit.GetInParents<IClickHandler>() is { } button && button == target.GetInParents<IClickHandler>());

    // A copy made at run time carries a suffix in brackets.
    private static bool IsNamed(SceneObject candidate, string name) =>
        candidate.Name == name || candidate.Name.StartsWith(name + "(", StringComparison.Ordinal);

    private static bool LiesUnder(SceneObject found, ReadOnlySpan<string> names)
    {
        foreach (var ancestor in Lineage(found).Skip(1))
        {
            if (names is [.. var rest, var innermost] && IsNamed(ancestor, innermost))
                names = rest;
        }
        return names.IsEmpty;
    }

    private static string PathOf(SceneObject found) =>
        string.Join('/', Lineage(found).Reverse().Select(each => each.Name));

    private static IEnumerable<SceneObject> Lineage(SceneObject found)
    {
        for (var node = found.Transform; node is not null; node = node.Parent)
            yield return node.Owner;
    }
}
