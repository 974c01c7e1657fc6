namespace Brindlemoor.Platform;

/// <summary>
/// Looks along its object's forward axis. Viewport points run from (0, 0) at the bottom left to (1, 1) and screen
/// points are in pixels from the same corner; the z of both is the distance along the view axis.
/// </summary>
public sealed class Camera : Component
{
    private static readonly PerBoot<List<Camera>> live = new(() => []);

    /// <summary>The enabled cameras, in drawing order.</summary>
    public static IReadOnlyList<Camera> Live => live.Value;

    /// <summary>The first camera drawn, which shows the world.</summary>
    public static Camera? Main => live.Value is [var first, ..] ? first : null;

    /// <summary>Cameras, screen passes and canvases are drawn from the lowest order to the highest.</summary>
    public int Order { get; init; } = -100;

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle that a perspective camera sees, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>Shown behind the scene when there is no <see cref="Sky"/>.</summary>
    public Color Background { get; set; } = new(0.45f, 0.78f, 0.98f);

    /// <summary>Draws over what is already there, with neither sky nor background. The interface camera does.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>A material that everything drawn below <see cref="ScreenPassOrder"/> is copied through.</summary>
    public Material? ScreenPass { get; set; }

    public int ScreenPassOrder { get; set; } = 50;

    /// <summary>Width over height; follows the screen unless <see cref="FixedAspect"/> is set.</summary>
    public float Aspect => FixedAspect ?? Screen.Aspect;

    public float? FixedAspect { get; set; }

    public int PixelWidth => Screen.Width;
    public int PixelHeight => Screen.Height;

    /// <summary>From world space to the camera's own: x right, y up, z ahead, whatever its object's scale.</summary>
    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Half the width and height of what is seen at a distance along the view axis.</summary>
    public Vector2 HalfExtentAt(float distance)
    {
        var height = IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(height * Aspect, height);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var view = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var extent = 2 * HalfExtentAt(view.Z);
        return new Vector3(view.X / extent.X + 0.5f, view.Y / extent.Y + 0.5f, view.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var extent = 2 * HalfExtentAt(point.Z);
        var view = new Vector3((point.X - 0.5f) * extent.X, (point.Y - 0.5f) * extent.Y, point.Z);
        return Transform.Position + Vector3.Transform(view, Transform.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * ScreenScale;

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / ScreenScale);

    /// <summary>The ray that starts on the near plane under a screen point and runs away from the viewer.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var start = ScreenToWorld(new Vector3(screenPoint, Near));
        var direction = IsOrthographic ? Transform.Forward : ScreenToWorld(new Vector3(screenPoint, Far)) - start;
        return new Ray(start, Vector3.Normalize(direction));
    }

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    private Vector3 ScreenScale => new(PixelWidth, PixelHeight, 1);

    protected override void OnEnable() => live.Value.Insert(live.Value.FindLastIndex(c => c.Order <= Order) + 1, this);

    protected override void OnDisable() => live.Value.Remove(this);
}
