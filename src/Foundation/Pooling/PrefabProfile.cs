namespace Vru.pooling;

/// <summary>How the copies of one template are pooled.</summary>
public sealed class PrefabProfile
{
    /// <summary>When clear, at most <see cref="PoolSize"/> copies wait in the pool and the rest are destroyed.</summary>
    public bool AllowGrow = true;

    /// <summary>The name it can be spawned by; may be empty.</summary>
    public string name = "";
    public int PoolSize;
    public required Template Prefab;
    public int PreloadQty;

    public static PrefabProfile Build(Template prefab) => new() { Prefab = prefab };

    public PrefabProfile SetPreload(int amount)
    {
        PreloadQty = AllowGrow ? amount : Math.Min(PoolSize, amount);
        return this;
    }

    public PrefabProfile SetAllowGrow(bool allowGrow)
    {
        AllowGrow = allowGrow;
        return this;
    }

    public PrefabProfile SetPoolSize(int poolSize)
    {
        PoolSize = poolSize;
        return SetAllowGrow(false).SetPreload(PreloadQty);
    }
}
