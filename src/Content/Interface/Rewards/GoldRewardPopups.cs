/*
 * Builds two popups that differ in what they display and share their buttons. Each method finishes
 * its frame first, since the bindings and callbacks need the popup, then fills the body and passes
 * the same binder to AddChoices. That adds the video and diamond offers and the plain claim
 * button, and Multiple draws what each offer pays.
 */
using Brindlemoor.Data;
using Brindlemoor.Ui;
using static Brindlemoor.Content.Interface.PopupParts;

namespace Brindlemoor.Content.Interface;

/// <summary>The level-up and offline popups, which end in the same three ways to take the gold.</summary>
public static class GoldRewardPopups
{
    public static LevelUpPopup LevelUp()
    {
        var frame = new PopupFrame("LevelUpPopup", Keys.MAINUI_Level_Up, Width, 1180);
        var popup = frame.Finish(new LevelUpPopup());
        var star = frame.Body.Showcase().Picture(Icons.Star, 380).Box;
        var prize = frame.Body.Plaque(120).Row(InnerWidth - 40, 100, 14);
        var binder = popup
            .Binds()
            .Text(nameof(popup.NextLevel), star.Heading("", 110, 170).At(0, -10))
            .Text(nameof(popup.BonusString), prize.Text("", 60, 600).Hugging().Named("Bonus"));
        // Added after the bonus text, which the binder chain above has already created, so the
        // coin comes second in the row.
        prize.Picture(Icons.Coin, 76);
        AddChoices(frame.Body, popup, binder);
        return popup;
    }

    public static OfflinePopup Offline()
    {
        var frame = new PopupFrame("OfflinePopup", Keys.MAINUI_Offline, Width, 1260);
        var popup = frame.Finish(new OfflinePopup());
        var hoard = frame.Body.Showcase();
        hoard.Picture(Icons.Chest, 300).At(0, 20);
        hoard.Picture(Icons.Coins, 170).At(-130, -90);
        var away = hoard.Pill(290, 72, Palette.Ink.WithAlpha(0.8f)).At(150, -130);
        away.Picture(Icons.Clock, 104).At(Anchors.Left, 20, 6).Turned(10);
        // The time passes through two bindings: OfflineSeconds is copied to the formatter's
        // Remaining further down, and the formatter's Text feeds this label.
        var time = frame.Root.With(new TimeFormatter());
        time.Binds().Text(nameof(time.Text), away.Heading("", 42, 190).At(30, 2).Named("TimeAway"));

        var plaque = frame.Body.Plaque(200);
        plaque.Note("", 42, InnerWidth - 60).At(0, 52).Translated(Keys.MAINUI_While_stay_away_you_earn);
        var amount = plaque.Amount(Icons.Coin, "", 76, InnerWidth - 60, y: -34).Tinted(Palette.Gold).Named("Bonus");
        var binder = popup
            .Binds()
            .ShortAmount(nameof(popup.Bonus), amount)
            .Copying(nameof(popup.OfflineSeconds), time, nameof(time.Remaining));
        AddChoices(frame.Body, popup, binder);
        return popup;
    }

    /// <summary>
    /// OfferButtons also binds the diamond cost and whether the player can afford it, so the binder
    /// must belong to this same popup.
    /// </summary>
    private static void AddChoices(AnchoredRect body, GoldRewardPopup popup, DataBinder binder)
    {
        var (video, diamonds) = body.OfferButtons(binder, 336, popup.OnX2GoldClicked, popup.OnX3GoldClicked);
        binder
            .ShortAmount(nameof(popup.BonusByVideo), Multiple(video, GoldRewardPopup.VideoFactor))
            .ShortAmount(nameof(popup.BonusByDiamond), Multiple(diamonds, GoldRewardPopup.DiamondFactor));
        body.Button("Claim", Tone.Green, 520, 130, popup.OnCloseButtonClicked)
            .At(Anchors.Bottom, 0, 148)
            .Says(Keys.MAINUI_Get_Reward, 48);
    }

    /// <summary>
    /// Puts a tilted sticker with the factor on the offer and returns only the amount label,
    /// because the factor is fixed at build time while the amount is bound. Both the sticker and
    /// the popup's sums rest on the factor constants, so change those and not the text.
    /// </summary>
    private static Label Multiple(AnchoredRect outcome, int factor)
    {
        var sticker = outcome.Shape(Surfaces.Badge, 104, 104, Color.White).Box;
        sticker.At(Anchors.TopRight, 4, 76).Turned(-10).Heading($"x{factor}", 48, 84).At(0, 2);
        return outcome.Amount(Icons.Coin, "", 46, outcome.Width - 20, y: 1);
    }
}
