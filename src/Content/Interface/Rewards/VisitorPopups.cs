/*
 * Builds three offers that can be taken for a video or for diamonds. Elder and Giant create their
 * popup and let Summon do the frame, portrait, buttons and captions, then add their own words to
 * the speech label it returns. Fairy builds its frame itself, because it shows a gift with an
 * amount instead of a speech. Caption writes the same line under both buttons in each case.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Ui;
using static Brindlemoor.Content.Interface.PopupParts;

namespace Brindlemoor.Content.Interface;

/// <summary>The offers of the elder, the giant and the fairy.</summary>
public static class VisitorPopups
{
    private const float Height = 1070;
    private const float ButtonsY = 184;

    public static ElderPopup Elder()
    {
        var popup = new ElderPopup();
        var (binder, speech) = Summon(popup, Keys.MAINUI_The_Elder, Tone.Violet, FigurePictures.Elder);
        // Duration reaches the text in two steps: the converter turns it into a whole number, 12.6
        // into "13", and Set passes that to the token, which writes the translated sentence into
        // the label.
        binder.Copying(
            nameof(popup.Duration),
            speech.Owner.Add(
                new LocaleToken
                {
                    key = Keys.MAINUI_Oversee_workers_for_0_seconds,
                    target = new(speech, nameof(Label.Text)),
                }
            ),
            nameof(LocaleToken.Set),
            DataConverter.Text("{0:0}")
        );
        return popup;
    }

    public static GiantPopup Giant()
    {
        var popup = new GiantPopup();
        Summon(popup, Keys.MAINUI_Giant, Tone.Orange, FigurePictures.Giant)
            .Speech.Translated(Keys.MAINUI_Me_Strong__Me_Smash_Good);
        return popup;
    }

    public static FairyPopup Fairy()
    {
        // The extra 40 makes up for the plaque, which is 200 high here and 160 in Summon, so the
        // space left for the buttons is the same.
        var frame = new PopupFrame("FairyPopup", Keys.MAINUI_Gift_Box, Width, Height + 40, Tone.Pink);
        var popup = frame.Finish(new FairyPopup());
        WorldPicture.In(frame.Body.Showcase(Palette.Gem), FigurePictures.Fairy, 440);

        var plaque = frame.Body.Plaque(200);
        plaque.Note("", 42, InnerWidth - 60).At(0, 52).Translated(Keys.MAINUI_Watch_a_video_to_get);
        var gift = plaque.Row(InnerWidth - 60, 100, 12).At(0, -34);
        var binder = popup
            .Binds()
            .Shows(nameof(popup.IsGold), gift.Picture(Icons.Coin, 95).Box)
            .Hides(nameof(popup.IsGold), gift.Picture(Icons.Gem, 95).Box)
            .ShortAmount(nameof(popup.Bonus), gift.Heading("", 76, 500).Hugging().Named("Bonus"));
        Caption(frame.Body.OfferButtons(binder, ButtonsY, popup.OnWatchAds, popup.DiamondSummon), Keys.SHOP_Get);
        return popup;
    }

    private static (DataBinder Binder, Label Speech) Summon(
        SummonPopup popup,
        string titleKey,
        Tone tone,
        Func<WorldType, Sprite> portrait
    )
    {
        // The frame is named after the runtime class, such as "ElderPopup", so renaming the class
        // renames the frame.
        var frame = new PopupFrame(popup.GetType().Name, titleKey, Width, Height, tone);

        // Close also sends the visitor away; a plain dismissal would leave him standing.
        frame.Finish(popup, popup.Close);
        WorldPicture.In(frame.Body.Showcase(tone.Color), portrait, 440);
        var binder = popup.Binds();
        Caption(frame.Body.OfferButtons(binder, ButtonsY, popup.Summon, popup.DiamondSummon), Keys.MAINUI_Summon);
        return (binder, frame.Body.Plaque(160).Text("", 50, InnerWidth - 80).Lines(2));
    }

    /// <summary>
    /// Each outcome is 330 wide, which leaves 300 for the text.
    /// </summary>
    private static void Caption((AnchoredRect Video, AnchoredRect Diamonds) outcomes, string key)
    {
        foreach (var outcome in (AnchoredRect[])[outcomes.Video, outcomes.Diamonds])
            outcome.Heading("", 44, outcome.Width - 30).At(0, 2).Translated(key);
    }
}
