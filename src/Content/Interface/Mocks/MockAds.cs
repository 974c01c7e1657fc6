/*
 * Builds two hidden full-screen ads over a common layout. Screen makes the picture, the caption
 * and the countdown bar, hands them to the ad component it is given, attaches that component and
 * switches the screen off. Interstitial and Rewarded create the component first, because their
 * buttons call its methods, and add those buttons once Screen has returned.
 */
using Brindlemoor.Tools;

namespace Brindlemoor.Content.Interface;

/// <summary>The two full-screen mock ads: a picture under a countdown, with buttons to finish or give up.</summary>
internal static class MockAds
{
    public static void Interstitial(AnchoredRect canvas)
    {
        var ad = new EditorInterstitialAd();
        var screen = Screen(canvas, "InterstitialAd", "Mock interstitial", "Closes by itself when the time is up", ad);
        screen.RoundButton("Finish", Icons.Cross, 110, Tone.Red, ad.OnClickFinish).At(Anchors.TopRight, -90, -94);
    }

    public static void Rewarded(AnchoredRect canvas)
    {
        var ad = new EditorIncentivizedAd();
        var screen = Screen(canvas, "IncentivizedAd", "Mock rewarded video", "Skip gives no reward", ad);
        // This is set after Screen has already attached the ad, so code that runs on attaching
        // cannot count on interrupt being there. The ad receives the button's owner object, not
        // the button.
        ad.interrupt = screen
            .RoundButton("Interrupt", Icons.Cross, 110, Tone.Red, ad.OnClickInterrupt)
            .At(Anchors.TopRight, -90, -94)
            .Owner;
        screen
            .Button("Finish", Tone.Green, 520, 150, ad.OnClickFinish)
            .At(Anchors.Bottom, 0, 520)
            .Face.Heading("Take the reward", 54, 470);
    }

    /// <summary>
    /// Fills the fields that both ads share: canvasGroup, background and indicator. They must be
    /// set before the ad is attached at the end.
    /// </summary>
    private static AnchoredRect Screen(AnchoredRect canvas, string name, string title, string note, EditorAd ad)
    {
        var screen = canvas.Node(name).Stretch();
        screen.With(new Image { Color = Palette.Night });
        ad.canvasGroup = screen.With(new OpacityGroup());
        ad.background = screen.Node("Picture").Stretch().With(new Image { Color = Color.White, KeepAspect = true });
        ad.background.Sprite = Placeholder();

        screen.Pill(300, 84).At(Anchors.TopLeft, 190, -94).Heading("Mock ad", 42, 260);
        var footer = screen.Node("Countdown").Sized(1080, 300).At(Anchors.Bottom, 0, 230);
        footer.Shape(Surfaces.Pill, 1000, 260, Palette.Smoke);
        footer.Heading(title, 58, 900).At(0, 70);
        footer.Text(note, 40, 900).Tinted(Color.White).At(0, 10);
        ad.indicator = footer.Bar(860, 56, 0, -70, Palette.Gold);

        screen.With(ad);
        screen.Owner.SetActive(false);
        return screen;
    }

    // Shown until a picture address is set and the first picture has come; it has the window's shape, so it fills it.
    private static Sprite Placeholder() => Sprite.Painted(720, 1280, canvas =>
        {
            using var sky = new SkiaSharp.SKPaint
            {
                Shader = SkiaSharp.SKShader.CreateLinearGradient(
                    new(0, 0),
                    new(0, 1280),
                    [new SkiaSharp.SKColor(0x3B, 0xA4, 0xF5), new SkiaSharp.SKColor(0xFF, 0xE0, 0xA0)],
                    SkiaSharp.SKShaderTileMode.Clamp
                ),
            };
            canvas.DrawRect(0, 0, 720, 1280, sky);
            using var hill = new SkiaSharp.SKPaint
            {
                Color = new SkiaSharp.SKColor(0x5C, 0xC2, 0x4A),
                IsAntialias = true,
            };
            canvas.DrawOval(180, 1220, 420, 260, hill);
            // The paint can be reused because the first hill is already drawn in the old colour.
            hill.Color = new SkiaSharp.SKColor(0x3E, 0x9A, 0x3A);
            canvas.DrawOval(600, 1260, 380, 240, hill);
        });
}
