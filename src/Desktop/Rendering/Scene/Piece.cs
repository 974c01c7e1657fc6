namespace Brindlemoor.Desktop;

/// <summary>One mesh as it is to be drawn in this frame.</summary>
internal struct Piece
{
    public Mesh Mesh;
    public Matrix4x4 LocalToWorld;
    public Surface Surface;
    public Vector4 Tint;
    public bool IsAdditive;
    public bool IsDoubleSided;
    public bool CastsShadow;

    /// <summary>Pieces are drawn from the lowest to the highest.</summary>
    public float Order;

    /// <summary>A hash of everything that decides how the piece looks.</summary>
    public readonly int Fingerprint() =>
        HashCode.Combine(
            Mesh,
            Mesh.Version,
            Mesh.VertexCount,
            LocalToWorld,
            Surface,
            Tint,
            (IsAdditive, IsDoubleSided, CastsShadow)
        );
}
