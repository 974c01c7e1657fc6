/*
 * Builds the consent popup, with a shield, two texts and a row of buttons that call the GdprPopup.
 * LaunchScene asks for it while GdprPopup.ShouldShowGdpr is true.
 */
using Brindlemoor.Content.Interface;
using Brindlemoor.Data;
using Brindlemoor.Services;

namespace Brindlemoor.Content;

/// <summary>The consent question, low on the screen so that the title stays in view. Agreeing is its only way out.</summary>
internal static class ConsentScreen
{
    public static GdprPopup Build()
    {
        var frame = new PopupFrame("Consent", Keys.GDPR_Notice, 980, 640);
        var body = frame.Body.At(Anchors.Bottom, 0, 350);
        body.Picture(Icons.Shield, 160).At(-350, 125);
        body.Text("", 42, 660).Translated(Keys.GDPR_We_value_and_respect).Lines(3).FromLeft(245, 125);
        body.Note("", 36, 860).Translated(Keys.GDPR_I_hereby_agree_to_follow).Lines(2).At(0, -20);

        var buttons = body.Row(880, 150, 30).At(Anchors.Bottom, 0, 150);
        var popup = frame.Finish(new GdprPopup());
        // If the page can't be opened, the row holds the accept button alone.
        if (WebLinks.CanOpen(GdprPopup.URL))
            buttons.Button("More", Tone.Orange, 400, 140, popup.OnLinked).Says(Keys.GDPR_More_information, 42);
        buttons.Button("Accept", Tone.Green, 440, 140, popup.OnAgreed).Says(Keys.GDPR_I_accept);

        frame.Close.Hidden();
        // Hiding the close button does not touch the popup's own ways of being dismissed, so both
        // flags are cleared too.
        popup.dismissByBackey = popup.dismissable = false;
        return popup;
    }
}
