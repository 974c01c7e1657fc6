/*
 * Fills the display layer part by part, and the order matters. The header must exist before it can
 * take the day and night button, and the upgrade cards before the completion panel that replaces
 * them. Hints come after the parts they point at, because they look their targets up by name and
 * throw when one is missing.
 */
using Brindlemoor.Simulation;
using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>Everything that stands over the dig.</summary>
public static class HeadsUpDisplay
{
    /// <summary>From the side of the screen to the middle of a button that stands along it.</summary>
    public const float EdgeX = 92;

    private const float AboveCardsY = 440;

    public static void Build(AnchoredRect hud)
    {
        hud.With(new GameUI());
        var header = Header.Build(hud);
        header.dayNightButton = BuildDayNightButton(hud);
        DoubleGoldPanel.Build(hud);
        OfferColumn.Build(hud);
        BuildSideButtons(hud);
        BuildZzButton(hud);
        // The argument is evaluated first, so the cards are already built when the panel's node is
        // added to the display.
        CompletionPanel.Build(hud, covered: UpgradeCards.Build(hud));
        Hints.Build(hud);
        MapScreen.AddNotification(hud);
    }

    private static void BuildSideButtons(AnchoredRect hud)
    {
        // The calls below set the order of the buttons from the top down, since SideColumn places
        // a slot by the number of children already there.
        var column = new SideColumn(hud);
        MapScreen.AddButton(column);
        OrnamentScreen.AddButton(column);
        WorkerScreen.AddButton(column);
        ShopScreen.AddButton(column);
        WheelScreen.AddButton(column);
        SeasonScreens.AddButtons(column);
    }

    private static void BuildZzButton(AnchoredRect hud)
    {
        var column = hud.Node("Wake column").Place(Anchors.BottomLeft, new(EdgeX + 14, AboveCardsY), new(160, 172));
        column.With(new VerticalLayoutGroupCustom { upDown = false });
        // Hints finds this slot by its name; renaming it only here makes Hints.Build throw.
        var slot = column.Node("Wake slot").Sized(160, 172);
        slot.With(new VerticalLayoutItem { tweenId = "Zz" });
        var zz = slot.With(new ZzButton());

        var wobbler = slot.Node("Wobble").Stretch().With(new ShakeObject { selfShaking = true, interval = 1.2f });
        wobbler.Box.IconButton("Zz", Icons.Sleep, 160, Tone.Violet, zz.OnClicked);
    }

    private static DayNightButton BuildDayNightButton(AnchoredRect hud)
    {
        var slot = hud.Node("DayNight").At(Anchors.BottomRight, -EdgeX, AboveCardsY);
        // Both buttons start hidden and share one click handler, so showing the right one is left
        // to DayNightButton.
        var toDay = slot.IconButton("Day", Icons.Sun).Hidden();
        var toNight = slot.IconButton("Night", Icons.Moon, tone: Tone.Violet).Hidden();
        var button = slot.With(new DayNightButton { day = toDay.Owner, night = toNight.Owner });
        toDay.Does(button.OnClicked);
        toNight.Does(button.OnClicked);
        return button;
    }
}
