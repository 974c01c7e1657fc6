/*
 * Tests or sets one layer's bit; layer 3 is 8.
 */
namespace Vru;

public static class LayerMaskUtil
{
    public static bool ContainLayer(int mask, int layer) => (mask & (1 << layer)) != 0;

    public static int AddLayer(int mask, int layer) => mask | (1 << layer);
}
