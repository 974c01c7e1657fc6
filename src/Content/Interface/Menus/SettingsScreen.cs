/*
 * Builds the settings popup: Build lays out the frame, then three switch rows and two buttons, and
 * ties what they show to the popup through one data binder. A press calls a method of the popup,
 * and a bound property decides which of two ready-made tracks or captions is visible. The class
 * holds no state of its own, so each call of Build gives a new popup.
 */
using Brindlemoor.Data;
using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>Three switches, the leaderboard and the way to the game's details.</summary>
internal static class SettingsScreen
{
    private const float Width = 900;
    private const float Height = 1060;

    public static SettingsPopup Build()
    {
        var frame = new PopupFrame("SettingsPopup", Keys.SETTING_Settings, Width, Height);
        var popup = frame.Finish(new SettingsPopup { haveButtonHeight = Height });

        // This popup sets its own height, so the panel follows the root instead of lying on a full-screen one.
        frame.Root.Place(Anchors.Center, new(0, -20), new(Width, Height));
        var body = frame.Body.Stretch();
        var binder = popup.Binds();

        var switches = body.Column(780, 480, 14).At(Anchors.Top, 0, -380);
        AddSwitch(
            switches.MenuRow("Sound", Icons.Sound, Keys.SETTING_Sound),
            binder,
            nameof(popup.SfxEnabled),
            popup.ToggleSfx
        );
        AddSwitch(
            switches.MenuRow("Music", Icons.Music, Keys.SETTING_Music),
            binder,
            nameof(popup.MusicEnabled),
            popup.ToggleMusic
        );
        AddSwitch(
            switches.MenuRow("Vibration", Icons.Vibration, Keys.SETTING_Vibration),
            binder,
            nameof(popup.VibrateEnabled),
            popup.ToggleVibrate
        );

        var leaderboard = body.Button("Leaderboard", Tone.Green, 780, 150, popup.ShowLeaderBoard)
            .At(Anchors.Bottom, 0, 335);
        // Both captions lie on the same button face, so the two bindings must name the same
        // property. The press calls ShowLeaderBoard whether the player is signed in or not.
        binder
            .Shows(nameof(popup.SignedIn), TrophyCaption(leaderboard, Keys.SETTING_Leaderboard))
            .Hides(nameof(popup.SignedIn), TrophyCaption(leaderboard, Keys.SETTING_Login));
        body.Button("Info", Tone.Orange, 780, 150, popup.ShowGameInfoPopup)
            .At(Anchors.Bottom, 0, 165)
            .Says(Keys.SETTING_About, icon: Icons.Info);
        return popup;
    }

    /// <summary>
    /// Returns the stretched node around icon and text, so that one binding shows or hides both
    /// together.
    /// </summary>
    private static AnchoredRect TrophyCaption(KitButton button, string key)
    {
        var caption = button.Face.Node("Caption").Stretch();
        caption.Amount(Icons.Trophy, "", 52, 700).Translated(key);
        return caption;
    }

    private static void AddSwitch(AnchoredRect row, DataBinder binder, string state, Action toggle)
    {
        row.Pressable(toggle);
        binder
            .Shows(state, Track(row, Keys.SETTING_On, Palette.Buy, 1))
            .Hides(state, Track(row, Keys.SETTING_Off, Palette.Grey, -1));
    }

    /// <summary>
    /// Draws one position of a switch; the On and Off tracks share one place in the row. The sign
    /// of knobSide mirrors the parts: 1 puts the text at -38 and the knob at 72, -1 puts them at 38
    /// and -72.
    /// </summary>
    private static AnchoredRect Track(AnchoredRect row, string key, Color color, int knobSide)
    {
        var track = row.Pill(236, 96, Palette.Ink).At(Anchors.Right, -148, 6);
        track.Pill(226, 86, color);
        track.Heading("", 40, 116).Translated(key).At(-38 * knobSide, 2);
        track.Shape(Tone.Cream.RoundButton, 88, 98, Color.White).At(72 * knobSide, 2);
        return track;
    }
}
