namespace Brindlemoor.Platform;

/// <summary>
/// Shows a mesh at its object. Small meshes that look alike are drawn together, so a figure may have many parts.
/// </summary>
public class MeshRenderer : Component
{
    private static readonly PerBoot<List<MeshRenderer>> live = new(() => []);

    /// <summary>The enabled renderers, oldest first.</summary>
    public static IReadOnlyList<MeshRenderer> Live => live.Value;

    public Mesh? Mesh { get; set; }

    /// <summary>Without one, the mesh is lit in its own vertex colours.</summary>
    public Material? Material { get; set; }

    /// <summary>Values for this renderer alone, on top of its material's.</summary>
    public ShaderValues Properties { get; } = new();

    public bool CastsShadow { get; set; } = true;

    /// <summary>A promise that it seldom moves or changes, which lets its shadow be kept from frame to frame.</summary>
    public bool IsStatic { get; set; }

    /// <summary>The box around the mesh in world space.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>Called just before a camera draws it, and never when nothing is drawn.</summary>
    public virtual void OnBeforeDraw(Camera camera) { }

    protected override void OnEnable() => live.Value.Add(this);

    protected override void OnDisable()
    {
        // The short-lived ones are at the end.
        if (live.Value.LastIndexOf(this) is >= 0 and var index)
            live.Value.RemoveAt(index);
    }
}
