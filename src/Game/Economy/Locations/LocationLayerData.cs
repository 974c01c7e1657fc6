namespace Brindlemoor.Economy;

/// <summary>The layers of a location, the top one first.</summary>
public sealed class LocationLayerData : Asset
{
    public required LayerData[] layerDatas;

    /// <summary>The layer at the index, or the nearest one there is.</summary>
    public LayerData this[int i] => layerDatas[Math.Clamp(i, 0, layerDatas.Length - 1)];

    /// <summary>Stacks the layers' textures into one picture of the strata, for whoever paints a site.</summary>
    [DevCommand("Create Texture")]
    public Texture CreateTexture()
    {
        var strips = layerDatas.Select(layer => layer.texture).OfType<Texture>().ToList();
        var width = strips.Select(strip => strip.Width).DefaultIfEmpty().Max();
        var height = strips.Sum(strip => strip.Height);
        Log.Info($"{width} {height}");

        var stack = new Texture(width, height) { Smooth = false };
        var top = 0;
        foreach (var strip in strips)
        {
            strip.Prepare();
            stack.Write(0, top, strip.Width, strip.Height, strip.Pixels);
            top += strip.Height;
        }
        return stack;
    }
}
