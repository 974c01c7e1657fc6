/*
 * Builds two popups that each ask a question and offer No at the left and Yes at the right. Rate
 * and Quit add their own picture and text, then pass the popup's methods and the button colours to
 * AddAnswers.
 */
using Brindlemoor.Data;
using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>The two popups that ask the player a yes-or-no question.</summary>
internal static class QuestionScreens
{
    public static DoYouLikePopup Rate()
    {
        var frame = new PopupFrame("DoYouLikePopup", Keys.Brindlemoor_Game_Name, 900, 860);
        var popup = frame.Finish(new DoYouLikePopup());
        // The rays go in before the heart at the same spot, so that the heart lies on top.
        frame.Body.Sunburst(400).At(0, 150);
        frame.Body.Picture(Icons.Heart, 230).At(0, 150).Box.With(new IdleMotion { Swell = 0.06f, Seconds = 1.1f });
        frame.Body.Text("", 56, 780).Translated(Keys.MAINUI_Do_you_like_Brindlemoor).Lines(2).At(0, -85);

        // The popup plays the click itself.
        AddAnswers(frame, popup.OnCloseButtonClicked, Tone.Orange, popup.OnYesClicked, Tone.Green).Ripple.playSound =
            false;
        return popup;
    }

    public static QuitGamePopup Quit()
    {
        var frame = new PopupFrame("QuitGamePopup", Keys.MAINUI_Quit, 900, 820);
        var popup = frame.Finish(new QuitGamePopup());
        frame.Body.Picture(Icons.Door, 220).At(0, 160);
        frame.Body.Text("", 52, 780).Translated(Keys.MAINUI_Do_you_want_to_quit_the_game).At(0, -15);
        frame.Body.Note("", 38, 780).Translated(Keys.MAINUI_Progress_is_saved).At(0, -85);
        // Here green marks No, the choice that keeps the game open, and red marks Yes.
        AddAnswers(frame, popup.No, Tone.Green, popup.QuitGame, Tone.Red);
        return popup;
    }

    /// <summary>Returns the button for yes.</summary>
    private static KitButton AddAnswers(PopupFrame frame, Action no, Tone noTone, Action yes, Tone yesTone)
    {
        // Centred 200 to either side of the middle and 370 wide, the buttons leave a gap of 30
        // between them.
        frame.Body.Button("No", noTone, 370, 150, no).At(Anchors.Bottom, -200, 160).Says(Keys.MAINUI_NO);
        return frame.Body.Button("Yes", yesTone, 370, 150, yes).At(Anchors.Bottom, 200, 160).Says(Keys.MAINUI_YES);
    }
}
