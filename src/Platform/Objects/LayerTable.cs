namespace Brindlemoor.Platform;

/// <summary>The 32 layers. This game names none of them, and every layer collides with every other.</summary>
public static class LayerTable
{
    public const int Count = 32;

    public static string NameOf(int layer) =>
        layer is >= 0 and < Count ? "" : throw new ArgumentOutOfRangeException(nameof(layer));

    /// <summary>One bit for each layer that collides with this one.</summary>
    public static int CollisionMask(int layer) =>
        layer is >= 0 and < Count ? ~0 : throw new ArgumentOutOfRangeException(nameof(layer));
}
