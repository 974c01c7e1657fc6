/*
 * Checks a popup manager that finds the popups beneath its own object, shows one at a time over a
 * dimmed background and returns to the earlier one when the top one closes. The constructor builds
 * that small tree, and the manager wakes when the root joins the scene. Shop records the hooks it
 * receives in order, and Notice and Letter derive from it to give the lookup further classes.
 * Host.Run moves time on, so checks without it show what happens at once.
 */
using Halvex;

namespace Brindlemoor.Tests.Ui.Screens;

public sealed class PopupManagerTests : EngineTest
{
    private readonly PopupManager manager;
    private readonly Image background;
    private readonly Shop shop;
    private readonly Shop secondShop;
    private readonly Notice notice;

    public PopupManagerTests()
    {
        var root = new SceneObject("Popups");
        background = root.AddChild("Dim").Add(new Image { Alpha = 0.6f });
        shop = root.AddChild("Shop").Add(new Shop());
        secondShop = root.AddChild("Shop 2").Add(new Shop());
        notice = root.AddChild("Notice").Add(new Notice());
        // The manager comes after the popups, so that they are already there when it wakes. Their
        // order under the root is also the order of its cached list.
        manager = root.Add(new PopupManager { background = background });
        Scenes.Add(root);
    }

    [Fact]
    public void On_waking_every_popup_and_the_background_are_put_away_untold()
    {
        // The manager takes its target opacity from the image as it was set up, here 0.6, and
        // fades back to it later.
        Assert.Equal(0.6f, manager.bgAlpha);
        Assert.Equal([shop, secondShop, notice], manager.cachedPopups);
        Assert.False(shop.IsActive || notice.IsActive || background.Owner.IsActive);
        Assert.Empty(shop.Hooks);
    }

    [Fact]
    public void A_popup_over_another_hides_it_and_brings_it_back_when_it_closes()
    {
        // Two shops are registered, and the lookup by class returns the first.
        var opened = manager.ShowPopup<Shop>(out var opening);
        Assert.Same(shop, opened);
        Assert.True(opening);
        Host.Run(0.2);
        Assert.Equal(["showing", "shown"], shop.Hooks);
        Assert.Equal(Vector3.One, shop.Transform.LocalScale);

        manager.ShowPopup(notice, out opening);
        Assert.True(opening);
        // No time has run since the call, so the popup beneath goes at once, with hidden but no
        // hiding before it.
        Assert.False(shop.IsActive);
        Assert.Equal("hidden", shop.Hooks[^1]);
        Assert.Same(notice, manager.CurrentPopup);

        Host.Run(0.2);
        notice.Close();
        Host.Run(0.2);
        Assert.Equal(["showing", "shown", "hiding", "hidden"], notice.Hooks);
        // On its return the shop gets only shown. Showing belongs to a fresh opening.
        Assert.Equal(["showing", "shown", "hidden", "shown"], shop.Hooks);
        Assert.True(shop.IsActive);
        Assert.Equal([shop], manager.shownPopups);
    }

    [Fact]
    public void A_popup_already_shown_is_not_shown_again()
    {
        manager.ShowPopup(shop, out _);
        var hooks = shop.Hooks.Count;

        manager.ShowPopup(shop, out var opening);
        // Passing null opens nothing and reports false, even though the class is known.
        manager.ShowPopup<Shop>(null, out var openingNone);

        Assert.False(opening || openingNone);
        Assert.Equal(hooks, shop.Hooks.Count);
        Assert.Equal([shop], manager.shownPopups);
    }

    [Fact]
    public void The_background_fades_in_with_the_first_popup_and_goes_at_once_with_the_last()
    {
        manager.ShowPopup(shop, out _);
        Assert.True(background.Owner.IsActive);
        Assert.Equal(0, background.Alpha);
        Host.Run(0.1);
        // The fade is only partly done here. The second popup must not start it again or stop it,
        // and after 0.25 in all it has reached 0.6.
        manager.ShowPopup(notice, out _);
        Host.Run(0.15);
        Assert.Equal(0.6f, background.Alpha, 0.001);

        // Closes the lower popup first and calls the manager directly. The background has to stay
        // as long as one popup is left.
        manager.OnPopupClosed(shop);
        Assert.True(background.Owner.IsActive);
        Assert.False(shop.IsActive);
        manager.OnPopupClosed(notice);
        Assert.False(background.Owner.IsActive);
    }

    [Fact]
    public void Popups_are_found_by_class_and_test_and_a_missing_class_after_one_more_look()
    {
        Assert.Same(secondShop, manager.FindPopup<Shop>(popup => popup?.Owner.Name == "Shop 2"));
        Assert.Same(notice, manager.FindPopup<Notice>());
        Assert.Null(manager.FindPopup<Letter>(allowRetry: true));

        // Added after the manager woke, so its cached list does not hold the letter. A plain
        // search misses it, and only a retry looks through the tree again.
        var letter = manager.Owner.AddChild("Letter").Add(new Letter());
        Assert.Null(manager.FindPopup<Letter>());
        Assert.Same(letter, manager.FindPopup<Letter>(allowRetry: true));
    }

    [Fact]
    public void A_routine_can_wait_for_a_popup_to_close()
    {
        manager.ShowPopup(shop, out _);
        var closed = false;
        manager.QormWait(shop.WaitUntilClosed(), () => closed = true);
        // Gives the routine time to end too early. It must still be waiting while the shop is
        // open.
        Host.Run(0.2);
        Assert.False(closed);

        shop.Close();
        Host.Run(0.2);
        Assert.True(closed);
    }

    private class Shop : PopupBase
    {
        /// <summary>
        /// Kept for each popup separately and not cleared, so a test sees the hooks from the very
        /// beginning.
        /// </summary>
        public List<string> Hooks { get; } = [];

        protected override void OnShowing() => Hooks.Add("showing");

        protected override void OnShown() => Hooks.Add("shown");

        protected override void OnHiding() => Hooks.Add("hiding");

        protected override void OnHidden() => Hooks.Add("hidden");
    }

    private sealed class Notice : Shop;

    private sealed class Letter : Shop;
}
