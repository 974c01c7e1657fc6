namespace Brindlemoor.Platform;

/// <summary>The names of the 32 layers, and which of them collide. At first none is named and all collide.</summary>
public static class LayerTable
{
    public const int Count = 32;

    private static readonly PerBoot<string?[]> names = new(() => new string?[Count]);
    private static readonly PerBoot<int[]> ignored = new(() => new int[Count]);

    public static string NameOf(int layer) => names.Value[layer] ?? "";

    public static void SetName(int layer, string name) => names.Value[layer] = name;

    /// <summary>One bit for each layer that collides with this one.</summary>
    public static int CollisionMask(int layer) => ~ignored.Value[layer];

    public static void IgnoreCollisions(int a, int b)
    {
        ignored.Value[a] |= 1 << b;
        ignored.Value[b] |= 1 << a;
    }
}
