using Brindlemoor.Data;
using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>What the popups with a prize or an offer have in common.</summary>
internal static class PopupParts
{
    public const float Width = 920;
    public const float InnerWidth = 800;

    private const float ButtonWidth = 390;

    extension(AnchoredRect body)
    {
        /// <summary>Turning rays under the ribbon. Returns the gently floating place for what they show off.</summary>
        public AnchoredRect Showcase(Color? rays = null)
        {
            var stage = body.Node("Showcase").At(Anchors.Top, 0, -340);
            stage.Sunburst(540, rays?.WithAlpha(0.45f));
            Twinkles.Around(stage, 235, 64);
            return stage.Node("Exhibit").With(new IdleMotion { Drift = new(0, 8), Seconds = 2.4f }).Box;
        }

        /// <summary>The hollow under the showcase, for the amount or the description.</summary>
        public AnchoredRect Plaque(float height) =>
            body.Inset(InnerWidth, height).At(Anchors.Top, 0, -590 - height / 2);

        /// <summary>
        /// The video and diamond buttons side by side. Returns the second line of each, which says what it gives.
        /// </summary>
        public (AnchoredRect Video, AnchoredRect Diamonds) OfferButtons(
            DataBinder binder,
            float y,
            Action onVideo,
            Action onDiamonds
        )
        {
            const float x = (InnerWidth - ButtonWidth) / 2;
            var video = body.Button("Video", Tone.Blue, ButtonWidth, 196, onVideo).At(Anchors.Bottom, -x, y);
            video.Face.Amount(Icons.Video, "", 50, ButtonWidth - 60, y: 38).Translated(Keys.MAINUI_Free);

            var diamonds = body.Button("Diamonds", Tone.Pink, ButtonWidth, 196, onDiamonds).At(Anchors.Bottom, x, y);
            binder
                .ShortAmount(
                    nameof(OfferPopup.DiamondCost),
                    diamonds.Face.Amount(Icons.Gem, "", 50, ButtonWidth - 60, y: 38)
                )
                .Lights(nameof(OfferPopup.EnoughDiamond), diamonds);
            return (Outcome(video), Outcome(diamonds));
        }
    }

    private static AnchoredRect Outcome(KitButton button) =>
        button.Face.Pill(ButtonWidth - 60, 66, Palette.Ink.WithAlpha(0.22f)).At(0, -38);
}
