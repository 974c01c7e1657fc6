namespace Brindlemoor.Platform;

/// <summary>Holds one ad at a time: it is loaded, shown once, and must then be loaded again.</summary>
public interface IAdSlot
{
    event Action? Loaded;
    event Action<AdError>? LoadFailed;
    event Action? Displayed;
    event Action<AdError>? DisplayFailed;
    event Action? Clicked;
    event Action<AdReward>? Rewarded;
    event Action? Closed;

    bool IsReady { get; }

    void Load();

    void Show(string? placement = null);
}
