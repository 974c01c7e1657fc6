/*
 * Buys and places ornaments through the ornament window and checks the gold, the badge on its
 * button, the scroll position and the rows. The tests about buying start at a completed building,
 * where gold changes only through purchases and exact sums can be compared.
 */
using Brindlemoor.Economy;
using Brindlemoor.Simulation;
using Brindlemoor.Ui;

namespace Brindlemoor.Tests.Ui;

public class OrnamentListTests
{
    /// <summary>
    /// Fetched at each use, so that the checks after a restart see the loaded ornaments and not the
    /// old ones.
    /// </summary>
    private static List<OrnamentData> Ornaments => LocationManager.Instance.CurrentLocation.SortedOrnaments;

    [Fact]
    public void An_ornament_is_paid_for_once_and_kept_when_the_game_is_killed()
    {
        using var game = StartWithEverythingReady(gold: 1_000_000);
        var cost = Ornaments.First(ornament => !ornament.IsFree).cost;

        // Buy takes the first ornament with a price and Add the free one, so two are unlocked but
        // only one is paid for.
        game.Click("Ornaments").Click("Ornament/Buy").Click("Ornament/Add").Kill().Restart();

        Assert.Equal(1_000_000 - cost.Value, game.Gold);
        Assert.Equal(2, Ornaments.Count(ornament => ornament.Unlocked));
    }

    [Fact]
    public void The_badge_goes_with_the_last_affordable_ornament_and_a_dear_one_cannot_be_bought()
    {
        using var game = StartWithEverythingReady(gold: 1);
        Assert.True(game.Shows("Ornaments/Badge"));

        // One gold does not cover the price, so Buy does nothing and only the free ornament is
        // added. What is left is too dear, and the badge goes although the list is not done.
        game.Click("Ornaments").Click("Ornament/Buy").Click("Ornament/Add");

        Assert.Equal((1, 1), (game.Gold, Ornaments.Count(ornament => ornament.Unlocked)));
        Assert.False(game.Shows("Ornaments/Badge") || game.Shows("Ornaments/Done"));
    }

    [Fact]
    public void The_button_says_done_after_the_last_ornament()
    {
        using var game = StartWithEverythingReady(gold: 1_000_000);

        game.Click("Ornaments").Click("Ornament/Add");
        // Each purchase takes away one Buy button, so the loop ends when none is left to buy.
        while (game.Shows("Ornament/Buy"))
            game.Click("Ornament/Buy");

        Assert.True(game.Shows("Ornaments/Done"));
    }

    /// <summary>
    /// Row 8 scrolls to 8 - 2 = 6. Row 1 would give -1 and stays at 0. Row 11 would give 9, but the
    /// end of the list stops it at 7.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(8, 6)]
    [InlineData(11, 7)]
    public void The_list_opens_two_rows_above_the_first_buyable_one(int buyable, int rowsScrolled)
    {
        using var game = TestGame.Start();
        var listed = Enumerable
            .Range(0, 12)
            .Select(i => new OrnamentData { id = $"{i}", Ready = i == buyable })
            .ToArray();

        PopupController.Instance.Show<OrnamentPopup>(data: listed);
        game.Wait(1);

        var popup = Assert.IsType<OrnamentPopup>(game.Popup);
        // One row takes its own height plus the spacing, so the offset divided by this is the
        // number of rows scrolled.
        var pitch = popup.ornamentPrefab.Prototype.Box.Height + popup.container.Spacing;
        Assert.Equal(rowsScrolled, popup.content.OffsetY / pitch, 0.001f);
    }

    [Fact]
    public void A_row_still_follows_its_ornament_after_another_popup_was_on_top()
    {
        using var game = TestGame.Start();
        Ornaments[1].percentRequired = 0.125f;
        game.Click("Ornaments");
        Assert.Contains("12%", game.TextOf("OrnamentPopup"));
        PopupController.Instance.ShowSettingsPopup();
        game.Wait(0.5).Escape();

        // The settings window has covered the list and gone again. The change must reach the row
        // without the list being reopened.
        Ornaments[1].ChangeReady(true);

        Assert.True(game.Shows("Ornament/Buy"));
    }

    // Nobody digs at a completed location, so the gold stands still.
    private static TestGame StartWithEverythingReady(double gold) =>
        TestGame.Start(gold: gold, arrange: () => LocationManager.Instance.CurrentLocation.data.remainHeight = -1);
}
