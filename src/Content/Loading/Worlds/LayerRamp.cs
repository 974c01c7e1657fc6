using System.ComponentModel.DataAnnotations;

namespace Brindlemoor.Content.Loading;

/// <summary>A number that changes by the same factor from each layer of ground to the next, however many there are.</summary>
public sealed class LayerRamp
{
    [Range(0.01, 1e60)]
    public required double top;

    [Range(0.01, 1e60)]
    public required double bottom;

    public double At(int layer, int layers) => layers < 2 ? top : top * Math.Pow(bottom / top, layer / (layers - 1.0));
}
