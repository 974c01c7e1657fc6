/*
 * Checks how a tab group pairs buttons with pages, switches between them and tells pages whether a
 * call really changed anything. The constructor builds one object tree with three buttons and two
 * pages, so the last button has no page. The tests press buttons or call SwitchTab, then read the
 * active state and the flags that Page records.
 */
using Halvex;

namespace Brindlemoor.Tests.Ui.Widgets;

public sealed class TabTests : EngineTest
{
    private readonly UITabGroup group;
    private readonly List<UITabButton> buttons;
    private readonly List<Page> pages;

    public TabTests()
    {
        var root = new SceneObject("Tabs");
        group = root.Add(new UITabGroup());
        buttons = [.. Enumerable.Range(0, 3).Select(i => root.AddChild($"Button {i}").Add(new UITabButton()))];
        pages = [.. Enumerable.Range(0, 2).Select(i => root.AddChild($"Page {i}").Add(new Page()))];
        // Reset looks for the children to pair, so it has to follow their creation, and it comes
        // before the scene starts the group.
        group.Reset();
        Scenes.Add(root);
        Host.Step();
    }

    [Fact]
    public void The_group_pairs_its_children_and_opens_on_the_first_page()
    {
        Assert.Equal(2, group.tabPairs.Count);
        Assert.All(pages, page => Assert.Same(group, page.Group));
        // Setup has run once on the hidden page too, not just on the one that opened.
        Assert.Equal([1, 1], pages.Select(page => page.Setups));
        Assert.Same(pages[0], group.activeTab);
        Assert.Equal([true, false], pages.Select(page => page.Owner.IsActive));
    }

    [Fact]
    public void A_press_switches_pages_and_only_real_changes_are_reported()
    {
        buttons[1].OnPressed();
        Assert.Equal([false, true], pages.Select(page => page.isShowing));
        Assert.Equal([false, true], pages.Select(page => page.Owner.IsActive));
        Assert.Equal([true, true], pages.Select(page => page.Changes[^1]));

        buttons[1].OnPressed();
        // Pressing the open tab's button still calls show and hide on the pages, but with changed
        // false.
        Assert.Equal([false, false], pages.Select(page => page.Changes[^1]));

        // The third button has no page, so the press must reach neither page, and the total of
        // recorded calls stays the same.
        var seen = pages.Sum(page => page.Changes.Count);
        buttons[2].OnPressed();
        Assert.Same(pages[1], group.activeTab);
        Assert.Equal(seen, pages.Sum(page => page.Changes.Count));
    }

    [Fact]
    public void Switching_to_no_page_hides_them_all()
    {
        group.SwitchTab(null);

        Assert.All(pages, page => Assert.False(page.Owner.IsActive));
        Assert.Null(group.activeTab);
    }

    private sealed class Page : UITab
    {
        public int Setups { get; private set; }

        public List<bool> Changes { get; } = [];

        protected override void DoSetup() => Setups++;

        protected override void DoShow(bool changed)
        {
            // Show and hide share one list, so its last entry tells whether the latest call of
            // either kind was a change.
            Changes.Add(changed);
            base.DoShow(changed);
        }

        protected override void DoHide(bool changed)
        {
            Changes.Add(changed);
            base.DoHide(changed);
        }
    }
}
