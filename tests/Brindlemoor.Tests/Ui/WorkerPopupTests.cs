/*
 * Plays the worker popup through real clicks, wheel turns and drags in a started game. Each test
 * starts its own game from chosen progress and disposes of it at the end. The helpers look up skin
 * cells by id and compare boxes on screen. Results are read from the popup and from the managers
 * behind it, so both display and effect are checked.
 */
using Brindlemoor.Economy;
using Brindlemoor.Ui;

namespace Brindlemoor.Tests.Ui;

public class WorkerPopupTests
{
    [Fact]
    public void A_reached_skin_is_unlocked_and_worn_with_one_click_and_a_far_one_stays_locked()
    {
        using var game = TestGame.Start(3, "Jungle 2");
        game.Click("Workers").Click(Cell(game, "Pindus").Owner);
        // Clicking a locked skin leaves the worn one as it was, and the cell names the location
        // still to be completed.
        Assert.Equal(("Default", "COMPLETE\nPINDUS"), (Korvel.Settings.CurSkin, Cell(game, "Pindus").LockDescription));

        game.Click(Cell(game, "Jungle").Owner)
            .Click(Cell(game, "Default").Owner)
            .Click(Cell(game, "Jungle").Owner)
            .Restart();

        // Read after a restart, so the choice must have been saved and loaded again.
        Assert.Equal("Jungle", WorkerSkinManager.Instance.GetCurSkin().id);
    }

    [Fact]
    public void The_row_opens_at_the_worn_skin_and_drops_locked_seasonal_skins_after_their_event()
    {
        // The clock starts ten seconds before midnight, so the wait of 12 seconds below ends on
        // the next day.
        using var game = TestGame.Start(3, date: new(2027, 1, 16, 23, 59, 50));
        WorkerSkinManager.Instance.UnlockSkin("Santa");
        WorkerSkinManager.Instance.ChangeSkin("Santa");

        game.Click("Workers");
        // The topmost thing at the cell's centre must belong to that cell, which fails if the row
        // opens scrolled elsewhere or something covers it.
        Assert.Equal(
            Cell(game, "Santa"),
            Pointer.TopAt(Cell(game, "Santa").Box.ScreenCenter)?.GetInParents<SkinItemUI>()
        );
        Assert.Equal(8, Cells(game).Count);

        game.Escape().Wait(12).Click("Workers");
        Assert.Equal(5, Cells(game).Count);
    }

    [Theory]
    [InlineData("Power")]
    [InlineData("Critical")]
    [InlineData("Stamina")]
    public void Each_row_buys_its_own_upgrade(string row)
    {
        using var game = TestGame.Start(3, gold: 1_000_000);

        game.Click("Workers").Click($"{row}/Buy");

        Assert.Contains("Level 2", game.TextOf($"WorkerUpgradePopup/{row}"));
        // Exactly one upgrader may stand at level 2 and its name must be the row's, so a button
        // wired to another upgrade fails.
        Assert.Equal(
            row,
            Assert.Single(UpgradableManager.Instance.WorkerUpgraders, each => each.CurrentLevel == 2).name
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_row_of_skins_scrolls_by_wheel_or_drag_to_a_whole_last_card(bool byWheel)
    {
        using var game = TestGame.Start(3);
        game.Click("Workers");
        var row = (WorkerUpgradePopup)game.Popup!;
        var last = Cells(game).MaxBy(cell => cell.Box.OffsetX)!.Box;
        // The last card must start out of view, or the test would pass without any scrolling.
        Assert.False(Inside(last, row.skinViewport));

        var middle = row.skinViewport.ScreenCenter;
        for (var turn = 0; turn < 4; turn++)
        {
            // The wheel acts on what lies under the pointer, so the pointer moves to the row
            // first. A drag runs from 150 right of the middle to 150 left of it, pulling the row
            // 300 to the left each turn.
            if (byWheel)
            {
                game.Host.Engine.Input.MovePointer(middle);
                game.Host.Engine.Input.TurnWheel(-3);
                game.Wait(0.5);
            }
            else
                game.Host.Drag(middle + new Vector2(150, 0), middle - new Vector2(150, 0));
        }
        // Gives any movement left over from the last turn time to settle before the card is
        // measured.
        game.Wait(2);

        Assert.True(Inside(last, row.skinViewport));
    }

    // Whether the box lies whole within the other on screen.
    private static bool Inside(AnchoredRect box, AnchoredRect frame)
    {
        // Compares the left and right edges alone, as the row scrolls sideways, and allows half a
        // pixel for rounding.
        var (inner, outer) = (ScreenRect(box), ScreenRect(frame));
        return inner.X >= outer.X - 0.5f && inner.XMax <= outer.XMax + 0.5f;
    }

    private static Rect ScreenRect(AnchoredRect box)
    {
        // WorldCorners fills four corners in order around the box, so entries 0 and 2 are opposite
        // ones and enough to span the rectangle.
        Span<Vector3> corners = stackalloc Vector3[4];
        box.WorldCorners(corners);
        return Rect.FromMinMax(Canvas.ToScreen(corners[0]), Canvas.ToScreen(corners[2]));
    }

    /// <summary>
    /// Searches afresh on every call, so cells from a popup closed in the meantime are not reused.
    /// </summary>
    private static List<SkinItemUI> Cells(TestGame game) => game.Find("Skins").GetAllInChildren<SkinItemUI>();

    /// <summary>
    /// Single throws if no cell or more than one has the id, so a missing skin fails right here.
    /// </summary>
    private static SkinItemUI Cell(TestGame game, string id) => Cells(game).Single(cell => cell.Skin.id == id);
}
