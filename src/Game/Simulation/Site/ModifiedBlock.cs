using Brindlemoor.Data;

namespace Brindlemoor.Simulation;

/// <summary>The cube that stands in for a partly dug cell.</summary>
public sealed class ModifiedBlock : Component
{
    /// <summary>The most strength that a cell may have left to look like this.</summary>
    public SecuredDouble alpha;
    public required MeshRenderer meshRenderer;

    public void Setup(Material? mat, Vector3 position, Vector3 scale)
    {
        meshRenderer.Material = mat;
        Transform.Position = position;
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = scale;
    }
}
