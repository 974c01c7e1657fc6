using System.Diagnostics.CodeAnalysis;
using Brindlemoor.Data;

namespace Brindlemoor.Economy;

/// <summary>What one location of a seasonal world pays when it is completed during its event: diamonds, and perhaps a skin.</summary>
public abstract class SeasonalReward(WorldType worldType) : Asset
{
    public Sprite? icon;
    public SecuredDouble diamond;
    public WorkerSkin? skin;

    /// <summary>The step's number, from 1. The event sets it when it wakes.</summary>
    public int Index { get; set; }

    public WorldType WorldType => worldType;

    public LocationData? Location => WorldManager.Instance.GetWorld(worldType)?.locations.ElementAtOrDefault(Index - 1);

    [MemberNotNullWhen(true, nameof(Location))]
    public bool HasLocation => Location is not null;

    public string DisplayName => Location?.DisplayName ?? "";

    public bool Completed => HasLocation && Location.Completed;

    public void Bonus()
    {
        if (skin is not null)
            WorkerSkinManager.Instance.Grant(skin);
        Korvel.Settings.AddDiamond(diamond);
    }
}
