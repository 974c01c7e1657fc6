using Korvel.Events;

namespace Brindlemoor.Economy;

/// <summary>The catalogue of skins, and which of them the player is offered, owns and wears.</summary>
public sealed class WorkerSkinManager : Asset
{
    public const string PATH = "Skins/WorkerSkinManager";

    // A skin's position in the catalogue decides when it is offered; positions in none of these never are.
    private static readonly int[] AlwaysOffered = [0, 1, 3, 2];
    private static readonly int[] OfferedOnceOwned = [8, 9, 10, 5, 6, 7];
    private static readonly int[] ChristmasSkins = [18, 19, 20, 21];
    private static readonly int[] HalloweenSkins = [14, 15, 16, 17];

    /// <summary>The picture on the cell of a skin that the player has not reached yet.</summary>
    public Sprite? iconNotReach;
    public required WorkerSkin[] skins;

    public event Action<WorkerSkin>? OnChangeSkinEvent;
    public event Action<WorkerSkin>? OnUnlockSkinEvent;

    public static WorkerSkinManager Instance => Assets.Load<WorkerSkinManager>(PATH);

    /// <summary>A fresh list of the skins that the player is offered now, in the order they are shown.</summary>
    public List<WorkerSkin> Skins =>
        [
            .. At(AlwaysOffered),
            .. At(OfferedOnceOwned).Where(skin => skin.Unlocked),
            .. InSeason(ChristmasSkins, EventManager.Instance.Christmas),
            .. InSeason(HalloweenSkins, EventManager.Instance.Halloween),
        ];

    /// <summary>Does nothing: the catalogue keeps no state that a new game scene would need dropped.</summary>
    public static void InvalidateInstance() { }

    /// <summary>The skin being worn. When none is, or it is no longer offered, the first one is put on.</summary>
    public WorkerSkin GetCurSkin()
    {
        var offered = Skins;
        if (offered.Find(skin => skin.id == Korvel.Settings.CurSkin) is { } worn)
            return worn;

        Wear(offered[0]);
        return offered[0];
    }

    public void ChangeSkin(string id)
    {
        if (Offered(id) is not { Unlocked: true, Selected: false } skin)
            return;

        Korvel.Settings.CurSkin = skin.id;
        OnChangeSkinEvent?.Invoke(skin);
    }

    public void ChangeSkin(WorkerSkin? skin)
    {
        if (skin is not null)
            ChangeSkin(skin.id);
    }

    /// <summary>Unlocks a skin that is on offer; any other stays locked.</summary>
    public void UnlockSkin(string id)
    {
        if (Offered(id) is { } skin)
            Grant(skin);
    }

    public void UnlockSkin(WorkerSkin? skin)
    {
        if (skin is not null)
            UnlockSkin(skin.id);
    }

    /// <summary>Unlocks a skin that was won, which may well not be on offer until it is owned.</summary>
    public void Grant(WorkerSkin skin)
    {
        if (skin.Unlocked)
            return;

        skin.Unlocked = true;
        OnUnlockSkinEvent?.Invoke(skin);
    }

    [DevCommand("Next")]
    public void Next()
    {
        var offered = Skins;
        var worn = offered.FindIndex(skin => skin.Selected);
        if (worn >= 0)
            Wear(offered[(worn + 1) % offered.Count]);
    }

    private void Wear(WorkerSkin skin)
    {
        Grant(skin);
        ChangeSkin(skin);
    }

    private WorkerSkin? Offered(string id) => Skins.Find(skin => skin.id == id);

    private IEnumerable<WorkerSkin> At(int[] positions) =>
        positions.Where(position => position < skins.Length).Select(position => skins[position]);

    private IEnumerable<WorkerSkin> InSeason(int[] positions, AbstractEvent? season) =>
        At(positions).Where(skin => (season is { Activated: true } || skin.Unlocked) && skin.SkinRequired.IsMatch);
}
