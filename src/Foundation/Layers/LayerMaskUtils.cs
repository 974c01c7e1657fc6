/*
 * Lists the layers of a mask, by number or name, and looks up collision masks in the layer table.
 */
using Vru;

namespace Halvex;

public static class LayerMaskUtils
{
    /// <summary>
    /// Numbers come in ascending order: mask 5 gives 0 and 2.
    /// </summary>
    public static List<int> GetMaskLayers(int mask) =>
        [.. Enumerable.Range(0, LayerTable.Count).Where(layer => LayerMaskUtil.ContainLayer(mask, layer))];

    public static List<string> GetMaskNames(int mask) => GetMaskLayers(mask).ConvertAll(LayerTable.NameOf);

    public static int GetCollisionMask(int layer) => LayerTable.CollisionMask(layer);

    /// <summary>Flat and solid shapes share one table.</summary>
    public static int GetCollisionMask2D(int layer) => GetCollisionMask(layer);
}
