/*
 * Draws a frame from eight vertices: the corners of its own rectangle, then those of the hole
 * after margin has shrunk it. Without a hole it falls back to the base graphic's mesh.
 */
namespace Brindlemoor.Ui;

/// <summary>A plain graphic with a rectangular hole in it.</summary>
public sealed class SuperImage : Graphic
{
    public AnchoredRect? hole;

    /// <summary>Makes the hole smaller at its left, top, right and bottom, in that order.</summary>
    public Vector4 margin;

    /// <summary>
    /// Corners 0 to 3 are the outer ones and 4 to 7 the hole's, so corner n faces n + 4. Each side
    /// takes two triangles, such as 0, 4, 7 and 7, 3, 0 between corners 0 and 3.
    /// </summary>
    private static ReadOnlySpan<int> FrameTriangles =>
        [0, 4, 7, 7, 3, 0, 7, 6, 2, 2, 3, 7, 5, 1, 2, 2, 6, 5, 0, 1, 5, 5, 4, 0];

    [DevCommand("Update Vertices")]
    public void UpdateVertices() => Invalidate();

    public void UpdateVertices(AnchoredRect? hole, Vector4 margin)
    {
        (this.hole, this.margin) = (hole, margin);
        Invalidate();
    }

    protected override void BuildMesh(CanvasMesh mesh)
    {
        if (hole is null)
        {
            base.BuildMesh(mesh);
            return;
        }

        AddCorners(mesh, Rect);
        AddCorners(mesh, new Insets(margin.X, margin.Y, margin.Z, margin.W).Shrink(hole.Rect));
        for (var i = 0; i < FrameTriangles.Length; i += 3)
            mesh.AddTriangle(FrameTriangles[i], FrameTriangles[i + 1], FrameTriangles[i + 2]);
    }

    private void AddCorners(CanvasMesh mesh, Rect rect)
    {
        // FrameTriangles relies on this order. Each corner also serves as its own texture
        // coordinate.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            mesh.AddVertex(rect.Min + corner * rect.Size, Color, corner);
    }
}
