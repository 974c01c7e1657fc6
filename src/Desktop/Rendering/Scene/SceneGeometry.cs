using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brindlemoor.Desktop;

/// <summary>
/// Everything one camera sees, sorted into the large things that are promised to stand still, what has stood still a
/// while, what moves and what is see-through.
/// </summary>
internal sealed class SceneGeometry(GL gl)
{
    // A mesh this big is worth keeping still from the start whether or not its renderer promises to be.
    private const int LargeMeshVertices = 1500;
    private const int FramesToSettle = 600;
    private const int FramesToProveStill = 60;

    private readonly Dictionary<MeshRenderer, History> histories = new(ReferenceEqualityComparer.Instance);
    private readonly Texture halo = PaintHalo();
    private Vector3 forward;
    private float night;
    private long frame;

    public PieceSet Still { get; } = new(gl, groupsSurfaces: true, keepsVertices: true, sortsTriangles: true);

    /// <summary>
    /// What has not changed for a while, unless it is large and promised to stand still: mostly the ground's layers,
    /// which hide much of the rest and so are drawn first. A layer being dug comes and goes without rebaking the larger
    /// still set or drawing its shadows again.
    /// </summary>
    public PieceSet Settled { get; } = new(gl, groupsSurfaces: true, keepsVertices: true, sortsTriangles: true);

    public PieceSet Moving { get; } = new(gl, groupsSurfaces: true);
    public PieceSet SeeThrough { get; } = new(gl, groupsSurfaces: false);

    public Extent Extent => Still.Extent.With(Settled.Extent).With(Moving.Extent).With(SeeThrough.Extent);

    public Extent StillCasterExtent => Still.CasterExtent.With(Settled.CasterExtent);

    public void Begin(Camera camera, float nightShare) => (forward, night) = (camera.Transform.Forward, nightShare);

    public void Add(MeshRenderer renderer, Camera camera)
    {
        renderer.OnBeforeDraw(camera);
        if (renderer.Mesh is { TriangleCount: > 0 } mesh)
            Add(mesh, renderer.Transform.LocalToWorld, renderer.Material, renderer);
    }

    public void Add(Mesh mesh, in Matrix4x4 localToWorld, Material? material, MeshRenderer? renderer = null)
    {
        var shading = material?.Shading ?? Shading.Lit;
        var isSolid = shading is Shading.Lit or Shading.Unlit;
        var tint = TintOf(material, renderer);
        var shownHeight = Read(ShaderNames.ClipY, material, renderer).X;
        if (shownHeight <= 0 || (!isSolid && tint.W <= 0))
            return;

        var texture = material?.Texture ?? (shading == Shading.Glow ? halo : null);
        texture?.Prepare();
        var bounds = mesh.Bounds.Transformed(localToWorld);
        float? lowestY = shownHeight < 1 ? float.Lerp(bounds.Max.Y, bounds.Min.Y, shownHeight) : null;
        var distance = Vector3.Dot(bounds.Center, forward);
        var piece = new Piece
        {
            Mesh = mesh,
            LocalToWorld = localToWorld,
            Surface = new Surface(shading is Shading.Lit or Shading.Transparent, texture, lowestY),
            Tint = isSolid ? tint with { W = 1 } : tint,
            IsAdditive = shading is Shading.Additive or Shading.Glow,
            IsDoubleSided = material is { DoubleSided: true } || shading == Shading.Glow,
            CastsShadow = isSolid && lowestY is null && renderer is null or { CastsShadow: true },
            // Solid things go near to far, so that hidden pixels are never shaded.
            Order = isSolid ? distance : -distance,
        };
        var fingerprint = piece.Fingerprint();
        // Small things that promise to keep still, such as a chest in the ground or a step of the scaffold, still go
        // once the dig reaches them, and the settled set is the one that is cheap to rebake.
        var set =
            !isSolid ? SeeThrough
            : renderer is null || !HasSettled(renderer, mesh, fingerprint) ? Moving
            : renderer.IsStatic && mesh.VertexCount >= LargeMeshVertices ? Still
            : Settled;
        set.Add(piece, fingerprint);
    }

    public void Commit(in Viewpoint viewpoint)
    {
        Still.Commit(viewpoint);
        Settled.Commit(viewpoint);
        Moving.Commit(viewpoint);
        SeeThrough.Commit(viewpoint);
        foreach (var (renderer, history) in histories)
            if (history.LastSeen != frame)
                histories.Remove(renderer);
        frame++;
    }

    private static Texture PaintHalo()
    {
        const int Size = 64;
        var texture = new Texture(Size, Size);
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var inside = Maths.Clamp01(1 - (new Vector2(x, y) * 2 / (Size - 1) - Vector2.One).Length());
            texture[x, y] = Color.White.WithAlpha(inside * inside);
        }
        return texture;
    }

    private static Vector4 Read(string name, Material? material, MeshRenderer? renderer)
    {
        var shared = material?.Properties.GetVector(name, Vector4.One) ?? Vector4.One;
        return renderer?.Properties.GetVector(name, shared) ?? shared;
    }

    private Vector4 TintOf(Material? material, MeshRenderer? renderer)
    {
        var tint = Read(ShaderNames.Color, material, null) * Read(ShaderNames.Color, null, renderer);
        if (material?.Shading != Shading.Glow)
            return tint;

        var strength = night * Read(ShaderNames.MaxStrength, material, renderer).X;
        return tint * Read(ShaderNames.TintColor, material, renderer) * new Vector4(1, 1, 1, strength);
    }

    // Each change to the still set rebakes all of it, so whatever changes is kept out of it for a good while. What
    // makes no promise to keep still must first show for a moment that it does: the ground's layers, say, which
    // change only while they are dug, and would otherwise be baked, cast and drawn afresh in every frame.
    private bool HasSettled(MeshRenderer renderer, Mesh mesh, int fingerprint)
    {
        ref var history = ref CollectionsMarshal.GetValueRefOrAddDefault(histories, renderer, out var known);
        var settlesAt =
            known && history.Fingerprint == fingerprint ? history.SettlesAt
            : known ? frame + FramesToSettle
            : renderer.IsStatic || mesh.VertexCount >= LargeMeshVertices ? frame
            : frame + FramesToProveStill;
        history = new History(fingerprint, settlesAt, frame);
        return frame >= settlesAt;
    }

    private readonly record struct History(int Fingerprint, long SettlesAt, long LastSeen);
}
