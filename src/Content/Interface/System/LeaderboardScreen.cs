/*
 * Builds the leaderboard modal from the worlds of WorldManager and a score lookup that the caller
 * passes in. Build picks the worlds, sizes the popup to their number and adds one row for each.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;

namespace Brindlemoor.Content.Interface;

/// <summary>The best level reached in each world that has a leaderboard.</summary>
internal static class LeaderboardScreen
{
    private const float RowHeight = 150;
    private const float RowGap = 14;

    public static Modal Build(string? leaderboardId, Func<string, int> bestScoreOn)
    {
        // A null id compares each world's id with itself and so keeps those that have a
        // leaderboard. An id that no world has leaves the list empty.
        var worlds = Array.FindAll(WorldManager.Instance.worlds, world =>
            world.leaderboardId != "" && world.leaderboardId == (leaderboardId ?? world.leaderboardId)
        );
        // Two worlds give 2 * (150 + 14) = 328 here, and a frame 818 high.
        var listHeight = worlds.Length * (RowHeight + RowGap);
        var frame = new PopupFrame("Window", Keys.SETTING_Leaderboard, 900, listHeight + 490, Tone.Green);
        var modal = Modal.Around("Leaderboards", frame);
        modal.Back = frame.Close.onClick = modal.Close;

        frame.Body.Sunburst(290).At(Anchors.Top, 0, -225);
        frame.Body.Picture(Icons.Trophy, 180).At(Anchors.Top, 0, -225);
        frame.Body.Note("", 40, 760).Translated(Keys.SETTING_Best_on_this_computer).At(Anchors.Top, 0, -365);

        // The position is the column's centre, so half its height is added to keep the lower edge
        // 76 above the bottom.
        var list = frame.Body.Column(780, listHeight, RowGap).At(Anchors.Bottom, 0, 76 + listHeight / 2);
        foreach (var world in worlds)
        {
            var (icon, nameKey) = LookOf(world.type);
            // A score of 0 reads as level 1.
            var level = T.Format(Keys.MAINUI_Level_0, Math.Max(1, bestScoreOn(world.leaderboardId)));
            list.ValueRow($"{world.type}", icon, nameKey, RowHeight).Text = level;
        }
        return modal;
    }

    private static (Sprite Icon, string NameKey) LookOf(WorldType world) =>
        world switch
        {
            WorldType.Mars => (Icons.Mars, Keys.MAINUI_Mars),
            WorldType.Halloween => (Icons.Pumpkin, Keys.MAINUI_Halloween),
            WorldType.Christmas => (Icons.FirTree, Keys.MAINUI_Christmas),
            WorldType.NewYear => (Icons.Lantern, Keys.MAINUI_Spring_Festival),
            _ => (Icons.Earth, Keys.MAINUI_Earth),
        };
}
