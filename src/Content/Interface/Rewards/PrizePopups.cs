/*
 * Builds the prize popup and the boost notice, which are filled in two different ways. Reward
 * creates a picture for every kind of prize and lets bindings choose among them. BoostNotice binds
 * nothing: it hands the popup its badges and labels as fields, and the popup fills them. Both end
 * in one button that calls the popup's own close method.
 */
using Brindlemoor.Data;
using Brindlemoor.Ui;
using static Brindlemoor.Content.Interface.PopupParts;

namespace Brindlemoor.Content.Interface;

/// <summary>The popups that only announce something: a prize, and a boost from the shop.</summary>
public static class PrizePopups
{
    public static RewardPopup Reward()
    {
        var frame = new PopupFrame("RewardPopup", Keys.MAINUI_Reward, Width, 1010);
        var popup = frame.Finish(new RewardPopup());
        var (showcase, plaque) = (frame.Body.Showcase(), frame.Body.Plaque(150));
        var prize = plaque.Row(InnerWidth - 60, 110, 12);
        // Gift and skin are children of this node, so they need ShowHalloweenContainter as well as
        // their own HasSkin binding in order to appear.
        var season = showcase.Node("Season");
        var skin = season.Picture(null, 440).Named("Skin");
        popup
            .Binds()
            .Shows(nameof(popup.ShowGoldContainer), showcase.Picture(Icons.Coins, 360).Box)
            .Shows(nameof(popup.ShowDiamondContainer), showcase.Picture(Icons.Gems, 380).Box)
            .Shows(nameof(popup.ShowHalloweenContainter), season)
            .Hides(nameof(popup.HasSkin), season.Picture(Icons.Gift, 340).Box)
            .Shows(nameof(popup.HasSkin), skin.Box)
            .Picture(nameof(popup.SkinIcon), skin)
            .Shows(nameof(popup.ShowGoldContainer), prize.Picture(Icons.Coin, 100).Box)
            .Hides(nameof(popup.ShowGoldContainer), prize.Picture(Icons.Gem, 100).Box)
            .ShortAmount(
                $"{nameof(popup.data)}.{nameof(RewardData.value)}",
                prize.Heading("", 84, 500).Hugging().Named("Bonus"),
                prefix: "+"
            );
        frame
            .Body.Button("Claim", Tone.Green, 560, 150, popup.OnCloseButtonClicked)
            .At(Anchors.Bottom, 0, 160)
            .Says(Keys.MAINUI_Get_Reward, 54);
        return popup;
    }

    public static NoticePowerPopup BoostNotice()
    {
        var frame = new PopupFrame("NoticePowerPopup", Keys.SHOP_Notice, 800, 860, Tone.Green);

        // The shop stays open beneath it, and must neither shine through nor take clicks.
        frame.Root.With(new Image { Color = Palette.Dim.WithAlpha(0.4f) });
        var body = frame.Body;
        var stage = body.Node("Showcase").At(Anchors.Top, 0, -270);
        stage.Sunburst(400);
        // The initializer runs before Finish is called, so the badges and labels are already in
        // the body when the popup is attached. The OK button has to wait, as it needs the popup
        // for its callback.
        var popup = frame.Finish(
            new NoticePowerPopup
            {
                boosterIcon = FactorBadge(stage, Icons.Bolt),
                strengthIcon = FactorBadge(stage, Icons.Pickaxe),
                description = body.Text("", 48, 680).At(Anchors.Top, 0, -476),
                remain = body.Inset(420, 104)
                    .At(Anchors.Top, 0, -580)
                    .Amount(Icons.Clock, "", 58, 380)
                    .Named("Remaining"),
            }
        );
        body.Button("OK", Tone.Green, 380, 130, popup.OnCloseButtonClicked)
            .At(Anchors.Bottom, 0, 138)
            .Says(Keys.MAINUI_OK);
        return popup;
    }

    /// <summary>
    /// Both badges are placed at the same point of the stage, so the popup has to choose between
    /// them. The dark disc of 246 behind the white one of 232 leaves a rim of 7. The view gets the
    /// white disc as its icon; the picture on top is not linked to it.
    /// </summary>
    private static PowerupIconView FactorBadge(AnchoredRect stage, Sprite icon)
    {
        var badge = stage.Node("Factor");
        badge.Shape(Surfaces.Disc, 246, 246, Palette.Ink);
        var disc = badge.Shape(Surfaces.Disc, 232, 232, Color.White);
        badge.Picture(icon, 180);
        return badge.With(new PowerupIconView { icon = disc, factorView = badge.Heading("", 100, 200).At(168, -76) });
    }
}
