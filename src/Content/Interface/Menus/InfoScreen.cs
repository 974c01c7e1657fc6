/*
 * Builds the about popup: picture, title, version and year above a column of statistics, with a
 * button below that leads to the ad console. The popup is finished before its contents, because
 * the bindings and the button need the instance.
 */
using Brindlemoor.Data;
using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>The game's name and version over the player's own statistics.</summary>
internal static class InfoScreen
{
    public static GameInfoPopup Build()
    {
        var frame = new PopupFrame("GameInfoPopup", Keys.SETTING_About, 900, 1240);
        var popup = frame.Finish(new GameInfoPopup());
        var body = frame.Body;
        body.Picture(Icons.House, 170).At(Anchors.Top, 0, -205);
        body.Heading("", 84, 760).Translated(Keys.Brindlemoor_Game_Name).Tinted(Palette.Gold).At(Anchors.Top, 0, -345);

        // Three rows of 130 with two gaps of 12 take 414 of the 420, so a fourth statistic needs a
        // taller column.
        var statistics = body.Column(780, 420, 12).At(Anchors.Top, 0, -735);
        popup
            .Binds()
            .Text(nameof(popup.Version), body.Note("", 36, 760).At(Anchors.Top, 0, -430))
            .Text(nameof(popup.Year), body.Note("", 32, 760).At(Anchors.Top, 0, -478), "© {0}")
            .Text(
                nameof(popup.TimePlayedText),
                statistics.ValueRow("TimePlayed", Icons.Clock, Keys.SETTING_Time_played)
            )
            .Text(nameof(popup.Videos), statistics.ValueRow("Videos", Icons.Video, Keys.AD_Videos))
            .Text(
                nameof(popup.Interstitials),
                statistics.ValueRow("Interstitials", Icons.Hourglass, Keys.AD_Interstitials)
            );

        body.Button("AdConsole", Tone.Orange, 560, 130, popup.ShowMediationPopup)
            .At(Anchors.Bottom, 0, 165)
            .Says(Keys.AD_Console, 46);
        return popup;
    }
}
