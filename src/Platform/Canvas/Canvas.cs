namespace Brindlemoor.Platform;

/// <summary>
/// The root of a tree of graphics. A screen canvas is centred on the world's origin with one unit to a world unit,
/// and is the smallest rectangle of the window's shape that holds <see cref="ReferenceSize"/>. A canvas inside
/// another keeps its place and only changes the order in which its tree is drawn; it is hidden while the outer one is
/// disabled.
/// </summary>
public sealed class Canvas : Component
{
    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>Screen pixels per unit of a screen canvas.</summary>
    public static float ScreenScale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public CanvasSpace Space { get; init; }

    /// <summary>Higher orders are drawn later and hit first.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// For a screen canvas, a camera to keep squarely in front of it, so that the camera's conversions lead onto
    /// the canvas. For a world canvas, the camera that sees it, when that is not the main one.
    /// </summary>
    public Camera? Camera { get; set; }

    /// <summary>How far in front of a screen canvas its camera stands.</summary>
    public float PlaneDistance { get; set; } = 100;

    /// <summary>Whether a world canvas is shown upright and face on, however it is turned.</summary>
    public bool FacesCamera { get; set; } = true;

    private static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    /// <summary>Where a world position on a screen canvas is in the window, in pixels from the bottom left.</summary>
    public static Vector2 ToScreen(Vector3 position) => position.AsVector2() * ScreenScale + ScreenSize / 2;

    /// <summary>The world position that a point of the window has on screen canvases.</summary>
    public static Vector3 FromScreen(Vector2 point) => new((point - ScreenSize / 2) / ScreenScale, 0);

    /// <summary>Where a world position on this canvas is in the window.</summary>
    public Vector2 Project(Vector3 position) =>
        Space == CanvasSpace.World && (Camera ?? Camera.Main) is { } camera
            ? camera.WorldToScreen(position).AsVector2()
            : ToScreen(position);

    /// <summary>Finds the map from the canvas's own space to screen pixels; there is none without a camera to see it.</summary>
    internal bool TryPlace(out Matrix3x2 toScreen, out float pixelScale)
    {
        var world = Transform.LocalToWorld;
        var (right, up) = (world.X.AsVector3(), world.Y.AsVector3());
        if (Space == CanvasSpace.World)
        {
            if ((Camera ?? Camera.Main) is not { } camera)
            {
                (toScreen, pixelScale) = (default, 0);
                return false;
            }
            if (FacesCamera)
                (right, up) = (camera.Transform.Right * right.Length(), camera.Transform.Up * up.Length());
        }

        var origin = Project(world.Translation);
        var (x, y) = (Project(world.Translation + right) - origin, Project(world.Translation + up) - origin);
        toScreen = new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);

        // A world canvas may be zoomed; coarse steps keep its letters from being rasterised anew every frame.
        pixelScale =
            Space == CanvasSpace.Screen ? ScreenScale : MathF.Pow(2, MathF.Ceiling(MathF.Log2(y.Length()) * 2) / 2);
        return pixelScale > 0;
    }

    protected override void OnEnable()
    {
        Canvases.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => Canvases.Remove(this);

    protected override void OnScreenResized() => FitToScreen();

    private void FitToScreen()
    {
        if (Space != CanvasSpace.Screen || Transform.Parent is AnchoredRect)
            return;

        var box = this.Box;
        box.Place(Anchors.Center, Vector2.Zero, ScreenSize / ScreenScale);
        if (Camera is null)
            return;
        Camera.OrthographicSize = box.Height / 2;
        Camera.Transform.Position = new Vector3(0, 0, -PlaneDistance);
    }
}
