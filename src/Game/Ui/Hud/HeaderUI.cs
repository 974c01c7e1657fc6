/*
 * Derives the level bar from the saved level and experience, and feeds the experience of dug
 * blocks into those settings. Once the level's target is reached, the level-up button takes the
 * bar's place and further blocks add nothing. A change of construction is only passed on to the
 * day and night button.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>The counters and the level bar at the top of the screen. It also books the experience of dug blocks.</summary>
public sealed class HeaderUI : AbstractConstructionDepender, IDataProvider
{
    public required Transform goldAnchor;
    public required Transform diamondAnchor;
    public DayNightButton? dayNightButton;

    // Never raised: the scene refreshes the header's bindings from the game's events.
    public event DataChangedHandler? OnDataChangedEvent
    {
        add { }
        remove { }
    }

    public static HeaderUI? Instance => SceneLookup<HeaderUI>.Find();

    public IReadOnlyList<string> BindingFilters => BindingFilterSets.InfoProgressUpgrade;
    public bool ShowProgress => !IsMaxExp();
    public bool ShowLevelUp => IsMaxExp();
    public string LevelText => T.Format(Keys.MAINUI_Level_0, Settings.Level);
    /// <summary>
    /// With 30 XP towards a target of 120 this is 0.25. It can pass 1, because the last gain is not
    /// cut off at the target.
    /// </summary>
    public float Progress => (Settings.XP / TargetExp).AsFloat();

    private static SecuredDouble TargetExp => GameConfig.Instance.GetTargetExp(Settings.Level);

    public bool IsMaxExp() => Settings.XP >= TargetExp;

    public void OnLevelUpClicked()
    {
        if (IsMaxExp())
            PopupController.Instance.ShowLevelUpPopup();
    }

    public void ShowShopPopup() => PopupController.Instance.ShowShopPopup();

    public void ShowSettingPopup() => PopupController.Instance.ShowSettingsPopup();

    protected override void OnConstructionChanged(Construction? old, Construction construction) =>
        dayNightButton?.OnConstructionChanged(construction);

    /// <summary>
    /// The target is checked before the gain, so with 95 of 100 XP a block worth 10 still counts in
    /// full and leaves 105.
    /// </summary>
    protected override void OnBlockDestroyed(Construction construction, BlockData block)
    {
        if (!IsMaxExp())
            Settings.AddXp(block.XP);
    }

    /// <summary>
    /// One check covers the whole batch, which is added as a single sum.
    /// </summary>
    protected override void OnBlocksDestroyed(Construction construction, List<BlockData> blocks)
    {
        if (!IsMaxExp())
            Settings.AddXp(blocks.Sum(block => block.XP.Value));
    }
}
