namespace Vru;

/// <summary>One layer. It starts as layer 0 and can only be set to the others.</summary>
public sealed class SingleLayer
{
    private int layerIndex;

    public int LayerIndex
    {
        get => layerIndex;
        set => layerIndex = value is > 0 and < LayerTable.Count ? value : layerIndex;
    }

    public static SingleLayer From(int layerIndex) => new() { LayerIndex = layerIndex };
}
