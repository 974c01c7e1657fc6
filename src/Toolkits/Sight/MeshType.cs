namespace Halvex;

/// <summary>How a field of view is baked: triangles round one point, or a strip with a point for each ray.</summary>
public enum MeshType
{
    Fan,
    Quads,
}
