using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Ui;
using Halvex;
using static Brindlemoor.Economy.TutorialController;

namespace Brindlemoor.Content.Interface;

/// <summary>The five hints: a hand that points and a line of text. None of them takes a click.</summary>
public static class Hints
{
    public static void Build(AnchoredRect hud)
    {
        Add(
            hud.Node("Dig hint").At(0, -250),
            TutorialAction.TapToDigFast,
            Keys.TUTORIAL_Tap_to_dig_faster,
            0,
            new(0, -190)
        );
        Add(On("SpeedCard", 0, 250), TutorialAction.TapToUpgrade, Keys.TUTORIAL_Tap_to_Upgrade, 180, new(0, 130));
        Add(
            On("Ornaments slot", -130, 0),
            TutorialAction.BuyOrnament,
            Keys.TUTORIAL_Add_Ornament,
            -90,
            // Clear of the badges of running boosts down the left side.
            new(-250, -110)
        );
        Add(On("Wake slot", 150, 0), TutorialAction.ZZButton, Keys.TUTORIAL_Tap_to_get_back_to_work, 90, new(130, 150));
        Add(
            On("DoubleGoldPanel", 380, -80),
            TutorialAction.X2Gold,
            Keys.TUTORIAL_Tap_to_get_Free_Boost,
            90,
            new(170, -120)
        );
        hud.With(new TutorialController { uiRoot = hud });

        // A hint hangs on what it points at, and so follows it through slides and resizes.
        AnchoredRect On(string target, float x, float y) =>
            (hud.FindDeep(target) ?? throw new InvalidOperationException($"No {target} to point at."))
                .Owner.Box.Node("Hint")
                .At(x, y);
    }

    private static void Add(
        AnchoredRect hint,
        TutorialAction action,
        string textKey,
        float handDegrees,
        Vector2 textOffset
    )
    {
        hint.Named($"{action} hint").Hidden().With(new TutorialUIElement { action = action });
        var hand = hint.Node("Hand").Turned(handDegrees).Picture(Icons.Hand, 140);
        hand.Box.With(new IdleMotion { Drift = new(0, 18), Seconds = 0.8f });
        hint.Pill(580, 84, Palette.Night.WithAlpha(0.78f))
            .At(textOffset.X, textOffset.Y)
            .Heading("", 42, 540)
            .Translated(textKey);
        hint.With(new OpacityGroup { CatchesPointer = false });
    }
}
