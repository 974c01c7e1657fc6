namespace Brindlemoor.Platform;

/// <summary>
/// Something that a canvas draws and the pointer can hit. On its own it is a plain coloured rectangle; subclasses
/// build other shapes. The mesh is built only when the graphic is drawn, so changes cost nothing without a window.
/// </summary>
public class Graphic : Component
{
    private CanvasMesh? mesh;
    private Rect meshRect;
    private bool stale = true;

    public Color Color
    {
        get;
        set
        {
            if (FadesWhole && value with { A = field.A } == field)
                field = value;
            else
                Change(ref field, value);
        }
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops here, even where the graphic is transparent.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>The rectangle to fill, in the graphic's own space.</summary>
    public Rect Rect => Transform is AnchoredRect box ? box.Rect : default;

    /// <summary>Whether the mesh is aligned to screen pixels and should be placed on them.</summary>
    internal virtual bool SnapsToPixels => false;

    /// <summary>
    /// Whether the mesh is built as if the colour were opaque and the colour's alpha fades it as it is drawn, so that
    /// a fade costs no rebuilding. Every colour in such a mesh is the alpha's to fade.
    /// </summary>
    internal virtual bool FadesWhole => false;

    /// <summary>The room its mesh is made with, for a graphic that is rebuilt often and whose size is known.</summary>
    internal virtual (int Vertices, int Indices) ExpectedSize => default;

    /// <summary>Has the mesh built again before it is next drawn.</summary>
    public void Invalidate() => stale = true;

    protected virtual void BuildMesh(CanvasMesh mesh) => mesh.AddQuad(Rect, Color);

    /// <summary>Sets a value that the mesh depends on, and tells whether it differed.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        stale = true;
        return true;
    }

    internal CanvasMesh CurrentMesh(Atlas atlas, float pixelScale)
    {
        // A copied graphic starts out holding its original's mesh.
        if (mesh?.Atlas != atlas || mesh.Graphic != this)
            mesh = new CanvasMesh(atlas, this);
        if (stale || meshRect != Rect || !mesh.IsCurrent(pixelScale))
        {
            stale = false;
            meshRect = Rect;
            mesh.Begin(pixelScale);
            BuildMesh(mesh);
        }
        return mesh;
    }
}
