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

    /// <summary>
    /// When set, a copy given back waits, switched off, under the parent it was given back from, and a spawn under that
    /// parent again only moves it to the end of the children, as if it had been put there afresh.
    /// </summary>
    public bool WaitsInPlace;

    public static PrefabProfile Build(Template prefab) => new() { Prefab = prefab };

    public PrefabProfile SetPreload(int amount)
    {
        PreloadQty = AllowGrow ? amount : Math.Min(PoolSize, amount);
        return this;
    }

    public PrefabProfile SetWaitsInPlace(bool waitsInPlace)
    {
        WaitsInPlace = waitsInPlace;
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
