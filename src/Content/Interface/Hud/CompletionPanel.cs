/*
 * Builds the panel shown on completing a level and ties it to the upgrade cards, whose new
 * OpacityGroup goes to the StandIn as what is replaced.
 */
using Brindlemoor.Data;
using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>The congratulation and the Next button, which take the place of the upgrade cards.</summary>
public static class CompletionPanel
{
    public static void Build(AnchoredRect hud, AnchoredRect covered)
    {
        var panel = hud.Node("LevelCompleted").Sized(1000, 340).At(Anchors.Bottom, 0, 196);
        var title = panel.Row(960, 110, 18).At(0, 96);
        Star(title, lead: 0);
        title.Heading("", 80, 760).Translated(Keys.MAINUI_Level_Completed).Tinted(Palette.Gold).Hugging();
        Star(title, lead: 0.5f);

        var pulse = panel.Node("Pulse").At(0, -62).With(new IdleMotion { Swell = 0.03f, Seconds = 1.4f }).Box;
        var next = pulse.Button("Next", Tone.Green, 460, 160).Says(Keys.MAINUI_Next, 68);
        // LevelCompletedUI takes the button and the button's click calls LevelCompletedUI, so the
        // button is built first and its handler attached afterwards.
        var completed = panel.With(new LevelCompletedUI { nextButton = next.Owner });
        next.Does(completed.OnNextClicked);
        panel.With(new StandIn { Replaced = covered.With(new OpacityGroup()) });
        hud.With(new UIController { levelCompleted = completed });
    }

    /// <summary>
    /// Both stars rock by 14; only the lead, 0 against 0.5, sets their motions apart.
    /// </summary>
    private static void Star(AnchoredRect row, float lead) =>
        row.Picture(Icons.Star, 84).Box.With(new IdleMotion { Rock = 14, Lead = lead });
}
