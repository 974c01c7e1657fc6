using Brindlemoor.Data;

namespace Brindlemoor.Economy;

/// <summary>How rare a worker skin is.</summary>
public sealed class ItemRank : Asset
{
    public string name = "";

    [LocaleKey]
    public string nameKey = "";
    public Color color;
    public bool displayed;

    public string? DisplayName => T._(nameKey);
}
