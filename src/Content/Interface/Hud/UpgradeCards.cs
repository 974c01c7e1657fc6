/*
 * Builds the three upgrade cards in a row at the bottom of the HUD. Build makes the dock and the
 * row, then calls Card once per place. Card draws the labels and picture first, because the
 * UpgradeButton's bindings need them, and then ties the component to clicks, events and texts. A
 * purchase raises onUpgraded, which bounces the card's icon and, on the worker card, also hires.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;
using Korvel;

namespace Brindlemoor.Content.Interface;

/// <summary>The Profit, Speed and Worker cards along the bottom.</summary>
public static class UpgradeCards
{
    private const float Width = 336;
    private const float Height = 300;
    /// <summary>
    /// The distance between the middles of neighbouring cards: 336 + 14 = 350, which leaves a gap
    /// of 14.
    /// </summary>
    private const float Pitch = Width + 14;

    public static AnchoredRect Build(AnchoredRect hud)
    {
        // A finished site has nothing left to spend on, so the cards stand aside while it is the one in play.
        var dock = hud.Node("UpgradeDock").Stretch();
        dock.With(new DisableWhenConstructionCompleted());
        // Half the height plus 26 puts the row's middle at 176, so 26 stay free below the cards.
        var row = dock.Node("Upgrades").Sized(3 * Pitch, Height).At(Anchors.Bottom, 0, Height / 2 + 26);
        Card(row, -1, "Profit", "Money", Keys.MAINUI_Profit, Icons.Coins, nameof(UpgradeButton.LevelText));
        Card(row, 0, "Speed", "Speed", Keys.MAINUI_Speed, Icons.Bolt, nameof(UpgradeButton.LevelText));
        var workers = Card(
            row,
            1,
            "Worker",
            "Worker",
            Keys.MAINUI_Worker,
            Icons.Worker,
            nameof(UpgradeButton.LevelTextWithMax)
        );

        // Hiring checks nothing, so it follows the purchase and not the click.
        var hire = workers.Box.With(new WorkerButton());
        workers.onUpgraded += _ => hire.OnClicked();
        return row;
    }

    private static UpgradeButton Card(
        AnchoredRect row,
        int place,
        string name,
        string upgrader,
        string titleKey,
        Sprite icon,
        string levelPath
    )
    {
        // Places run from -1 to 1 around the row's middle, so the cards stand at -350, 0 and 350.
        var card = row.Card(Width, Height, Palette.Panel).Named($"{name}Card").At(place * Pitch, 0);
        var socket = card.Shape(Surfaces.Disc, 116, 116, Palette.Inset).At(Anchors.TopLeft, 78, -80).Box;
        var picture = socket.Picture(icon, 104);
        card.Text("", 44, 178).Translated(titleKey).FromLeft(144, 94);
        var level = card.Note("", 36, 178).FromLeft(144, 46).Named("Level");

        var upgrade = card.With(new UpgradeButton { upgrader = new() { name = upgrader } });
        var button = card.Button(name, Tone.Green, Width - 36, 124, upgrade.OnClicked).At(Anchors.Bottom, 0, 88);
        var price = button.Face.Row(button.Face.Width, 70, 8);
        var coin = price.Picture(Icons.Coin, 62);
        var cost = price.Heading("", 52, 180).Hugging().Named("Cost");

        upgrade.Binds("info", "upgrade").Enables(nameof(UpgradeButton.Enabled), button);
        // Kept in a variable so that a change of language can run Bind again and refill the level
        // and cost.
        var texts = upgrade
            .Binds("upgrade")
            .Text(levelPath, level)
            .Text(nameof(UpgradeButton.Cost), cost)
            .Shows(nameof(UpgradeButton.NotMaxUpgraded), coin.Box);
        card.Hears(upgrade.OnGoldChanged, EventType.GoldChanged)
            .Hears(upgrade.OnLocationChanged, EventType.LocationChanged)
            .Hears(texts.Bind, EventType.LanguageChanged);
        upgrade.onUpgraded += _ => Cheer(picture.Transform);
        return upgrade;
    }

    private static void Cheer(Transform icon)
    {
        // Purchases can follow each other faster than the bounce lasts, and two tweens would fight
        // over one scale.
        Tweens.Stop(icon);
        // The icon jumps to 1.4 times its size and settles at 1, dipping slightly below on the way
        // because BackOut overshoots.
        icon.TweenScale(1, 0.35f).StartingAt(1.4f).Eased(Ease.BackOut);
    }
}
