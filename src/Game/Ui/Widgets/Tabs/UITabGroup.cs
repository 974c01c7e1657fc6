namespace Halvex;

/// <summary>A strip of tab buttons, each with its page; one page shows at a time.</summary>
public sealed class UITabGroup : Component
{
    public List<TabPair> tabPairs = [];
    public UITab? activeTab;

    /// <summary>Pairs the buttons and pages among the children, in tree order, one to one.</summary>
    [DevCommand("Reset")]
    public void Reset()
    {
        var buttons = Owner.GetAllInChildren<UITabButton>(includeInactive: true);
        var tabs = Owner.GetAllInChildren<UITab>(includeInactive: true);
        tabPairs = [.. buttons.Zip(tabs, (button, tab) => new TabPair { button = button, tab = tab })];
    }

    public void SwitchToFirstTab() => SwitchTab(tabPairs.Count > 0 ? tabPairs[0].tab : null);

    /// <summary>Shows that page and hides the others; no page at all for none.</summary>
    public void SwitchTab(UITab? tab)
    {
        activeTab = tab;
        foreach (var pair in tabPairs)
        {
            var changed = pair.tab is { } page && (page == tab ? page.Show() : page.Hide());
            pair.button?.OnTabChanged(pair.tab is not null && pair.tab == tab, changed);
        }
    }

    public void OnTabButtonPressed(UITabButton button)
    {
        if (tabPairs.Find(pair => pair.button == button) is { } pair)
            SwitchTab(pair.tab);
    }

    protected override void OnWake()
    {
        foreach (var pair in tabPairs)
        {
            pair.button?.Setup(this);
            pair.tab?.Setup(this);
        }
    }

    protected override void OnStart() => SwitchToFirstTab();

    public sealed class TabPair
    {
        public UITabButton? button;
        public UITab? tab;
    }
}
