namespace Brindlemoor.Platform;

/// <summary>Treats the rigid parts of a figure as one body, with one material and one tint.</summary>
public sealed class RendererGroup : Component
{
    /// <summary>The renderers of the body; unless set, all that are found at or below this object.</summary>
    public IReadOnlyList<MeshRenderer> Parts
    {
        get => field ??= Owner.GetAllInChildren<MeshRenderer>(includeInactive: true);
        init;
    }

    public Material? Material
    {
        get => Parts.Count > 0 ? Parts[0].Material : null;
        set
        {
            for (var i = 0; i < Parts.Count; i++)
                Parts[i].Material = value;
        }
    }

    /// <summary>Multiplies the colours of every part; white leaves them as they are.</summary>
    public Color Tint
    {
        get => Parts.Count > 0 ? Parts[0].Properties.GetColor(ShaderNames.Color) : Color.White;
        set
        {
            for (var i = 0; i < Parts.Count; i++)
                Parts[i].Properties.Set(ShaderNames.Color, value);
        }
    }
}
