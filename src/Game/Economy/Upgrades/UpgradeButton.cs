using Brindlemoor.Data;
using Brindlemoor.Services;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Economy;

/// <summary>Shows one upgrade's level and price, and buys the next level.</summary>
public class UpgradeButton : DataProvider
{
    public required UpgraderSelector upgrader;
    public Upgradable.Listener? onUpgraded;

    private Upgradable? upgradable;

    // Whether the next level could be bought, and for how much, at the last refresh. Gold changes with every block,
    // but a card changes only when the gold crosses its price, or the price itself moves.
    private (bool Enabled, double Price)? shown;

    public override IReadOnlyList<string> BindingFilters => BindingFilterSets.InfoProgressUpgrade;

    /// <summary>Null only when the selector names no upgrade.</summary>
    public Upgradable? Upgradable
    {
        get
        {
            if (upgradable is null && upgrader.Value is not null)
                BindUpgradable();
            return upgradable;
        }
    }

    public virtual string? Cost => NotMaxUpgraded ? $"{Upgradable?.Price:0.#}" : T._(Keys.MAINUI_MAX);
    public virtual string LevelText => T.Format(Keys.MAINUI_Level_0, Upgradable?.CurrentLevel);
    public virtual string LevelTextMinusOne => T.Format(Keys.MAINUI_Level_0, Upgradable?.CurrentLevel - 1);
    public string LevelTextWithMax => $"{Upgradable?.CurrentLevel}/{Upgradable?.CurrentMaxLevel}";

    /// <summary>Whether the player can buy the next level now. It hides the component's own switch from binders.</summary>
    public new virtual bool Enabled => Upgradable?.CanUpgrade(Settings.Gold) ?? false;
    public virtual bool Disabled => !Enabled;
    public bool NotMaxUpgraded => Upgradable is { MaxUpgraded: false };

    public void BindUpgradable()
    {
        upgradable?.OnUpgraded -= OnUpgraded;
        upgradable = upgrader.Value;
        upgradable?.OnUpgraded += OnUpgraded;
        Refresh("info", "upgrade");
    }

    public virtual void OnClicked()
    {
        if (Disabled || Upgradable is not { } bought)
            return;
        Settings.SpendGold(bought.Upgrade());
        LifecycleHelper.SaveAllData();
        SoundManager.Instance?.PlayUpgradeButtonSound();
        Analytics.OnUpgraded(bought);
    }

    public void OnUpgraded(Upgradable u)
    {
        if (!base.Enabled)
            return;
        Refresh("upgrade");
        onUpgraded?.Invoke(u);
    }

    public void OnGoldChanged()
    {
        if (Shows() != shown)
            TriggerChange();
    }

    public void TriggerChange() => Refresh("info");

    public void OnLocationChanged() => BindUpgradable();

    protected override void OnEnable() => BindUpgradable();

    protected override void OnDisable() => upgradable?.OnUpgraded -= OnUpgraded;

    private void Refresh(params ReadOnlySpan<string> filters)
    {
        shown = Shows();
        RaiseDataChanged(filters);
    }

    private (bool Enabled, double Price) Shows() => (Enabled, Upgradable?.Price.Value ?? 0);
}
