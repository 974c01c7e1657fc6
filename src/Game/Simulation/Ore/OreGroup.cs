using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Foundation;
using Brindlemoor.Services;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Simulation;

/// <summary>A deposit in the ground. When its last block is dug it is offered for a while, free or for a video.</summary>
public sealed class OreGroup : DataProvider
{
    private static readonly PerBoot<Switches> switches = new(() => new());

    public OreType type;
    public PurchasedType purchasedType;

    /// <summary>The bubble with the offer and its countdown.</summary>
    public required SceneObject ui;
    public Vector3Int size;
    public Vector3Int[] coords = [];
    public required SceneObject ores;

    /// <summary>The burst in which the deposit goes.</summary>
    public required SceneObject particles;

    private List<BlockData> blocks = [];
    private bool watchingAds;

    public enum OreType
    {
        Gold,
        Diamond,
    }

    public enum PurchasedType
    {
        Free,
        Ads,
    }

    /// <summary>When cleared, a deposit that is dug out bursts without an offer.</summary>
    public static bool ShouldShowAds
    {
        get => switches.Value.ShowAds;
        set => switches.Value.ShowAds = value;
    }

    public Construction? construction { get; private set; }

    /// <summary>Whether the offer has been made, or the deposit is gone.</summary>
    public bool Showed { get; private set; }

    /// <summary>The share of the countdown that is left.</summary>
    public float Progress { get; private set; }

    /// <summary>What the offer pays.</summary>
    public SecuredDouble Value { get; private set; }

    public bool Ads => purchasedType == PurchasedType.Ads;
    public bool IsGold => type == OreType.Gold;
    public bool IsGoldOre => IsGold && Ads;
    public bool IsGoldChest => IsGold && !Ads;
    public bool IsDiamondOre => !IsGold && Ads;
    public bool IsDiamondChest => !IsGold && !Ads;

    public Mediation.VideoHandler.Type VideoType =>
        IsGold ? Mediation.VideoHandler.Type.OreGold : Mediation.VideoHandler.Type.OreDiamond;

    private static LocationData Location => LocationManager.Instance.CurrentLocation;

    public void Setup(Construction construction)
    {
        this.construction = construction;
        Showed = false;
        ui.SetActive(false);
        particles.SetActive(false);
        foreach (var variant in ores.GetAllInChildren<ToggleWorld>(includeInactive: true))
            variant.Setup(construction.Data.World.type);

        blocks =
        [
            .. coords.Select(construction.site.blockMapLive.GetBlock).OfType<BlockData>().Where(block => block.Digable),
        ];
        foreach (var block in blocks)
            block.OreGroup = this;

        watchingAds = false;
        Mediation.OnAdShown += OnAdShown;
        Mediation.OnAdDismissed += OnAdDismissed;
        OnChanged();
    }

    /// <summary>One of the deposit's blocks has been dug.</summary>
    public void DoDestroy(Vector3Int coords)
    {
        if (Showed || !blocks.TrueForAll(block => block.Destroyed))
            return;

        if (ShouldShowAds)
            Show();
        else
            Hide(particle: true);
    }

    /// <summary>One of its blocks was dug before the game was last saved; the deposit goes without a word.</summary>
    public void ForceDestroy() => Hide(particle: false);

    public void Show()
    {
        if (Showed)
            return;

        Showed = true;
        Value = GetValue().Round;
        ui.SetActive(true);
        OnChanged();
        StartRoutine(CountDown());
        if (Ads)
            Analytics.OnAdButtonShown(VideoType);
    }

    public void Hide(bool particle)
    {
        Showed = true;
        StopRoutines();
        ui.SetActive(false);
        ores.SetActive(false);
        particles.SetActive(particle);
        StopListeningToAds();
    }

    public void OnClicked()
    {
        if (Ads)
            WatchAds();
        else
            GetFree();
    }

    public void WatchAds()
    {
        Analytics.OnAdButtonClicked(VideoType);
        if (!Mediation.IsRewardedAvailable)
        {
            Utils.ShowNoAdsPopup();
            return;
        }

        Hide(particle: true);
        Mediation.ShowRewardedVideo(VideoType, GetBonus, null);
    }

    public void GetFree()
    {
        Hide(particle: true);
        GetBonus();
    }

    /// <summary>Flies the reward to the header, where it is credited.</summary>
    public void GetBonus()
    {
        var start = CameraExchange.Instance?.MainToUI(Transform.Position) ?? default;
        if (IsGold)
            TopUIEffect.Current?.AddGoldEffect(start, isBonus: true, Value);
        else
            TopUIEffect.Current?.SpawnCollectDiamondEffect(start, () => Settings.AddDiamond(Value));
    }

    /// <summary>Draws an amount for this kind of deposit.</summary>
    public SecuredDouble GetValue() =>
        (type, purchasedType) switch
        {
            (OreType.Diamond, PurchasedType.Ads) => Rng.Range(7, 11),
            (OreType.Diamond, _) => Rng.Range(1, 3),
            (_, PurchasedType.Ads) => GetAdsGoldOreValue(),
            _ => SecuredDouble.Max(
                Location.IncomPerBlock().Value * 15,
                GetAdsGoldOreValue().Value / 4,
                Location.IncomForSeconds(Rng.Range(5f, 10f))
            ),
        };

    /// <summary>Nearly the price of the next upgrade, or about two minutes of digging, whichever is more.</summary>
    public SecuredDouble GetAdsGoldOreValue()
    {
        var upgrades = UpgradableManager.Instance;
        var price =
            (NextPrice(upgrades.MoneyUpgrader) + NextPrice(upgrades.SpeedUpgrader) + NextPrice(upgrades.WorkerUpgrader))
            / 3;
        return SecuredDouble.Max(price * Rng.Range(0.75f, 0.95f), Location.IncomForSeconds(Rng.Range(90f, 150f)));

        static double NextPrice(Upgradable upgrade) => upgrade.GetEffectiveCost(upgrade.CurrentLevel);
    }

    public void OnChanged() => RaiseDataChanged(DataBinder.FlagAll);

    protected override void OnDestroy() => StopListeningToAds();

    private IEnumerator<Wait> CountDown()
    {
        var duration = GameConfig.Instance.OreAdsDuration;
        var elapsed = 0f;
        while (elapsed <= duration)
        {
            if (!watchingAds)
            {
                elapsed += Time.Delta;
                Progress = 1 - elapsed / duration;
                OnChanged();
            }
            yield return Wait.Frame;
        }
        Hide(particle: true);
    }

    private void OnAdShown(Mediation.AdType ad) => watchingAds = true;

    private void OnAdDismissed(Mediation.AdType ad) => watchingAds = false;

    private void StopListeningToAds()
    {
        Mediation.OnAdShown -= OnAdShown;
        Mediation.OnAdDismissed -= OnAdDismissed;
    }

    private sealed class Switches
    {
        public bool ShowAds = true;
    }
}
