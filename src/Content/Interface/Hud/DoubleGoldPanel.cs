using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Korvel;

namespace Brindlemoor.Content.Interface;

/// <summary>The double-gold offer and its timer, as tabs that slide in from the left edge.</summary>
public static class DoubleGoldPanel
{
    private const float Width = 296;

    /// <summary>From the side of the screen to the right end of the tabs, with the badge that stands out of the offer.</summary>
    public const float Reach = Width + 16;

    // A tab's left end lies beyond the edge of the screen, so only its right corners are round.
    private const float Overhang = 50;

    public static void Build(AnchoredRect hud)
    {
        var root = hud.Node("DoubleGoldPanel").Place(Anchors.TopLeft, new(0, -282), Vector2.Zero);
        var (offer, timer) = (Tab(root, "Offer", 150), Tab(root, "Timer", 80));
        var panel = root.With(
            new VideoGoldPanel
            {
                powerUp = new() { name = nameof(PowerUpManager.VideoGold) },
                adsButton = offer,
                timer = timer,
            }
        );
        var binder = panel.Binds();
        FillOffer(offer, panel, binder);
        FillTimer(timer, binder);
        binder.Copying(nameof(panel.ShouldPromote), panel, nameof(panel.AnimateAdsAndTimerButton));

        root.With(new VideoListener { listener = panel.OnAdsChanged });

        // After a video closed early the next may be ready at once, which the listener does not count as a change.
        root.Hears(panel.TriggerChanged, EventType.RewardedAvailabilityChanged, EventType.LanguageChanged);
    }

    private static AnchoredRect Tab(AnchoredRect root, string name, float height)
    {
        var tab = root.Node(name).Sized(Width, height);
        tab.Pivot = new(0, 1);
        return tab;
    }

    private static void FillOffer(AnchoredRect tab, VideoGoldPanel panel, DataBinder binder)
    {
        var button = tab.Button("DoubleGold", Tone.Blue, Width + Overhang, tab.Height, panel.OnWatchVideoButton);
        var face = button.At(-Overhang / 2, 0).Face;
        var video = face.Picture(Icons.Video, 78).At(-76, 0);
        var gift = face.Picture(Icons.Gift, 80).At(-76, 2);
        var title = face.Heading("", 44, 186).At(62, 22);
        var length = face.Heading("", 32, 186).At(62, -24);
        var free = tab.Pill(132, 46, Palette.Alert).At(Anchors.TopRight, -54, 4).Turned(-5);
        free.Heading("", 30, 112).At(0, 2).Translated(Keys.MAINUI_Free);

        binder
            .Formats($"{nameof(panel.PowerUp)}.{nameof(PowerUp.factor)}", title, Keys.MAINUI_x0_Gold)
            .Text(nameof(panel.EffectiveDurationMinutesString), length)
            .Hides(nameof(panel.isFree), video.Box)
            .Shows(nameof(panel.isFree), gift.Box)
            .Shows(nameof(panel.isFree), free);
    }

    private static void FillTimer(AnchoredRect tab, DataBinder binder)
    {
        const string boost = nameof(VideoGoldPanel.PowerUp);
        var timer = new BoostTimer(tab, "DoubleGold", Icons.Coin);
        binder
            .Text($"{boost}.{nameof(PowerUp.factor)}", timer.Factor.Tinted(Palette.Gold), "x{0:0.#}")
            .Text($"{boost}.{nameof(PowerUp.RemainingString)}", timer.Time);
    }
}
