namespace Brindlemoor.Platform;

/// <summary>Something authored once and shared by every object that uses it.</summary>
public abstract class Asset : IShared
{
    public string AssetName { get; set; } = "";

    public override string ToString() => AssetName.Length > 0 ? AssetName : GetType().Name;
}
