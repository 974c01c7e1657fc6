namespace Brindlemoor.Platform;

/// <summary>
/// A picture of a model on a transparent background, framed to fit. The model is built when the picture is first
/// shown and never joins a scene, so none of its components run. Where nothing is drawn the picture stays blank.
/// </summary>
public sealed class Portrait(Func<SceneObject> buildModel, int width = 256, int height = 256) : Texture(width, height)
{
    private bool isTaken;

    /// <summary>The compass direction that the camera looks in, in degrees. By default as in the game.</summary>
    public float Yaw { get; init; } = 135;

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 30;

    /// <summary>The share of the picture left empty at each side.</summary>
    public float Margin { get; init; } = 0.03f;

    /// <summary>A line around the model, which sets it off from a panel of its own colour. It lies in the margin.</summary>
    public (Color Color, float Pixels)? Outline { get; init; }

    public override void Prepare()
    {
        if (isTaken || App.FindService<IOffscreenRenderer>() is not { } renderer)
            return;

        isTaken = true;
        var model = buildModel();
        var parts = new List<MeshRenderer>();
        CollectVisible(model.Transform, parts);
        var camera = Frame(parts);
        var picture = renderer.Capture(camera, parts, Width, Height);
        Write(0, 0, Width, Height, (Outline is var (color, pixels) ? picture.Outlined(color, pixels) : picture).Pixels);
        camera.Owner.DestroyNow();
        model.DestroyNow();
    }

    private static void CollectVisible(Transform node, List<MeshRenderer> parts)
    {
        if (node.Owner.Get<MeshRenderer>() is { Enabled: true, Mesh.VertexCount: > 0 } part)
            parts.Add(part);
        foreach (var child in node.Children)
            if (child.Owner.IsActive)
                CollectVisible(child, parts);
    }

    private Camera Frame(List<MeshRenderer> parts)
    {
        var turn = Rotations.Euler(Pitch, Yaw, 0);
        var (middle, size) = Silhouette(parts, Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(turn)));
        var aspect = (float)Width / Height;
        var camera = new Camera
        {
            OrthographicSize = Math.Max(size.Y, size.X / aspect) / (2 - 4 * Margin),
            FixedAspect = aspect,
            Far = size.Z + 2,
            Background = default,
        };
        new SceneObject("Portrait camera").Add(camera);
        camera.Transform.Position = Vector3.Transform(middle - Vector3.UnitZ * (size.Z / 2 + 1), turn);
        camera.Transform.Rotation = turn;
        return camera;
    }

    // The vertices frame a model far more tightly than the corners of its box would.
    private static Bounds Silhouette(List<MeshRenderer> parts, Matrix4x4 worldToView)
    {
        Bounds? outline = null;
        foreach (var part in parts)
        {
            var toView = part.Transform.LocalToWorld * worldToView;
            foreach (var position in part.Mesh?.Positions ?? [])
            {
                var point = Vector3.Transform(position, toView);
                outline = outline?.Including(point) ?? new Bounds(point, Vector3.Zero);
            }
        }
        return outline ?? new Bounds(Vector3.Zero, Vector3.One);
    }
}
