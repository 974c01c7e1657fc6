namespace Brindlemoor.Desktop;

/// <summary>A vertex in world space with its final, premultiplied colour.</summary>
internal struct SurfaceVertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector4 Color;
    public Vector2 Uv;
    public uint Glow;
}
