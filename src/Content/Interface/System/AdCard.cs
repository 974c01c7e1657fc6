/*
 * Builds the modal of an ad and keeps it in step with an AdPlayback. Build lays out the poster and
 * the countdown, then attaches an AdCard, which reads the playback on each late update: it redraws
 * the time while the playback runs and closes the modal once it has stopped. The poster and the
 * close button just call the playback, so the card goes away through IsRunning and not directly
 * through a click.
 */
using Brindlemoor.Data;
using Brindlemoor.LocalServices;

namespace Brindlemoor.Content.Interface;

/// <summary>What stands in for an ad: a poster with a tip about the game, over a countdown.</summary>
public sealed class AdCard : Component
{
    public const string Name = "AdCard";

    private static readonly (Sprite Picture, string TextKey, Color Color)[] Tips =
    [
        (Icons.Pickaxe, Keys.AD_Tip_click, Palette.Video),
        (Icons.Chest, Keys.AD_Tip_away, Palette.Violet),
        (Icons.Rocket, Keys.AD_Tip_Mars, Palette.Alert),
    ];

    private readonly Modal modal;
    private readonly AdPlayback playback;
    private readonly Image progress;
    private readonly Label countdown;
    /// <summary>
    /// Starts at 0, a number that ShowCountdown never shows, so its first call is sure to write the
    /// label.
    /// </summary>
    private int secondsShown;

    private AdCard(Modal modal, AdPlayback playback, Image progress, Label countdown) =>
        (this.modal, this.playback, this.progress, this.countdown) = (modal, playback, progress, countdown);

    /// <param name="turn">How many ads came before this one, which picks the tip.</param>
    internal static Modal Build(AdPlayback playback, int turn)
    {
        // Turns 0, 1, 2 and 3 give the pickaxe, the chest, the rocket and the pickaxe again.
        var (picture, tipKey, color) = Tips[turn % Tips.Length];
        // Back stays unset, so SystemLayer swallows Escape and the ad goes on.
        var modal = Modal.Create(Name, Palette.Night);
        var card = modal.Box;
        card.Shape(Surfaces.Fade, 0, 0, color).Stretched();

        var poster = card.Node("Poster").Sized(1000, 1200).At(0, 130);
        poster.With(new Image { Color = Color.Clear });
        poster.With(new Button { Clicked = playback.Click });
        poster.Sunburst(1000, Color.White with { A = 0.3f }).At(0, 20);
        poster.Heading("", 140, 980).Translated(Keys.Brindlemoor_Game_Name).Tinted(Palette.Gold).At(0, 480);
        poster.Picture(picture, 480).At(0, 20).Box.With(new IdleMotion { Rock = 7, Swell = 0.04f });
        poster.Heading("", 62, 920).Translated(tipKey).Lines(2).At(0, -440);

        card.Pill(240, 84).At(Anchors.TopLeft, 160, -90).Heading("", 42, 200).Translated(Keys.AD_Ad);
        card.RoundButton("Close", Icons.Cross, 100, Tone.Red, playback.Close)
            .At(Anchors.TopRight, -90, -94)
            .LastInTabOrder = true;

        var promise = playback.Format == AdFormat.Rewarded ? Keys.AD_Watch_to_the_end : Keys.AD_Back_to_the_game_in;
        var footer = card.Node("Countdown").Sized(940, 300).At(Anchors.Bottom, 0, 260);
        footer.Heading("", 46, 940).Translated(promise).At(0, 90);
        var progress = footer.Bar(760, 64, -60, -30, Palette.Gold);
        var countdown = footer
            .Shape(Tone.Orange.RoundButton, 130, 146, Color.White)
            .At(370, -34)
            .Box.Heading("", 76, 110)
            .At(0, 8);
        // Attached once the bar and the label exist, as OnEnable writes to both.
        card.With(new AdCard(modal, playback, progress, countdown));
        return modal;
    }

    protected override void OnEnable() => ShowCountdown();

    protected override void OnLateUpdate()
    {
        if (playback.IsRunning)
            ShowCountdown();
        else
            modal.Close();
    }

    private void ShowCountdown()
    {
        // Grows towards 1: with a quarter of the time left it is 0.75.
        progress.FillAmount = 1 - playback.SecondsLeft / AdPlayback.Seconds;
        // Rounded up, so 2.1 seconds read as 3, and held at 1 so that no 0 appears before the card
        // closes.
        var seconds = Math.Max(1, (int)MathF.Ceiling(playback.SecondsLeft));
        if (seconds != secondsShown)
            countdown.Text = $"{secondsShown = seconds}";
    }
}
