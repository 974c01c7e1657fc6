namespace Halvex;

/// <summary>The pointer in screen and world terms.</summary>
public static class InputUtils
{
    public static bool IsPressing() => Input.PointerHeld;

    public static bool IsMouseUp() => Input.PointerReleased;

    /// <summary>In pixels, or the world point under it that is as deep as <paramref name="relative"/>.</summary>
    public static Vector3 GetMousePosition(bool world = false, Camera? cam = null, Vector3 relative = default) =>
        world && cam is not null ? Unproject(cam, Input.Pointer, relative) : new Vector3(Input.Pointer, 0);

    /// <summary>False only for a press that begins on the interface.</summary>
    public static bool PointerOverNothing() => !Input.PointerPressed || !Pointer.IsOverInterface(Input.Pointer);

    public static bool IsMouseOverUI(Canvas canvas, Transform parent, bool includeChildren = true)
    {
        using var hits = Scratch<Graphic>.Rent();
        Pointer.Cast(Input.Pointer, hits.List);
        return hits.List.Exists(hit =>
            hit.Transform.IsUnder(canvas.Transform)
            && (includeChildren ? hit.Transform.IsUnder(parent) : hit.Transform == parent)
        );
    }

    /// <summary>The world point under a position that a tool gives from the picture's top left.</summary>
    public static Vector3 SceneEventMousePosition(Vector2 fromTopLeft, Camera cam) =>
        Unproject(cam, new Vector2(fromTopLeft.X, cam.PixelHeight - fromTopLeft.Y), Vector3.Zero);

    private static Vector3 Unproject(Camera cam, Vector2 point, Vector3 asDeepAs) =>
        cam.ScreenToWorld(new Vector3(point, cam.WorldToScreen(asDeepAs).Z));
}
