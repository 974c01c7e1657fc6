/*
 * Builds the popup that lists ornaments, the side button that opens it and the row used for each
 * ornament. Popup passes Row on as a factory, together with the list's layout and content, so the
 * rows are made by the popup and not here. Row and button alike take their look from bound
 * properties, and game events call the methods that bring these up to date.
 */
using Brindlemoor.Data;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Content.Interface;

/// <summary>Builds the ornament list and its side button.</summary>
public static class OrnamentScreen
{
    private const float RowHeight = 204;
    private const float Spacing = 12;
    /// <summary>
    /// Each visible row counts with one spacing, 204 + 12 = 216, so three rows would need 648. The
    /// popup, inset and scroll area derive their heights from this.
    /// </summary>
    private const float ListHeight = (RowHeight + Spacing) * OrnamentPopup.VisibleRows;

    public static OrnamentPopup Popup()
    {
        var frame = new PopupFrame("OrnamentPopup", Keys.ORNAMENT_Ornaments, 980, ListHeight + 190);
        var rows = new ColumnLayout { Spacing = Spacing, Padding = new(0, Spacing) };
        var list = frame.Body.Inset(896, ListHeight + 20).At(0, -20).ScrollArea(896, ListHeight + 5, rows).At(0, -3);
        return frame.Finish(
            new OrnamentPopup
            {
                ornamentPrefab = new(Row),
                container = rows,
                content = list.Content,
            }
        );
    }

    public static void AddButton(SideColumn column)
    {
        var (slot, button) = column.Add("Ornaments", Icons.FlowerPot);
        var done = button.Box.Pill(124, 42, Palette.Buy).Named("Done").At(Anchors.Bottom, 0, 16);
        done.Heading("", 28, 112).Translated(Keys.ORNAMENT_Done);
        var ornaments = slot.With(new OrnamentButton());
        ornaments
            .Binds()
            .Shows(nameof(ornaments.ShowBadge), button.Box.Badge())
            .Shows(nameof(ornaments.ShowDoneLabel), done);
        // A change of gold has its own handler; a new location or a finished construction goes
        // through Refresh.
        slot.Hears(ornaments.OnGoldChanged, EventType.GoldChanged)
            .Hears(ornaments.Refresh, EventType.LocationChanged, EventType.ConstructionCompleted);
        button.Does(ornaments.OpenOrnamentPopup);
    }

    private static OrnamentItem Row()
    {
        var card = AnchoredRect.Create("Ornament").Sized(850, RowHeight).AsCard();
        // The item has to exist before the buttons, since they take its methods as callbacks.
        var item = card.With(new OrnamentItem());
        var tile = card.Shape(MapArt.Day, 190, 156, Color.White).At(Anchors.Left, 113, 8).Box;
        var picture = tile.Picture(null, 150);
        var name = card.Text("", 46, 350).FromLeft(230, 48);
        var description = card.Note("", 33, 350).Lines(2).FromLeft(230, -22);

        // The buy button, the add button, the check mark and the lock share one place at the right
        // edge. The item's flags must therefore let only one of them show at a time.
        var buy = card.Button("Buy", Tone.Green, 244, 124, item.OnBuyOrnamentClicked).At(Anchors.Right, -142, 6);
        var add = card.Button("Add", Tone.Green, 244, 124, item.OnAddOrnamentFree)
            .At(Anchors.Right, -142, 6)
            .Says(Keys.ORNAMENT_Add, 46);
        var added = card.Picture(Icons.Check, 96).At(Anchors.Right, -142, 8);
        // Created last so that it lies over the tile. Its plate is 192 by 158, one unit wider on
        // each side than the 190 by 156 tile, so no edge shows.
        var veil = card.Node("Locked").Stretch();
        veil.Shape(Surfaces.Plate, 192, 158, Palette.Inset.WithAlpha(0.62f)).At(Anchors.Left, 113, 8);
        veil.Picture(Icons.Lock, 84).At(Anchors.Right, -142, 8);

        item.Binds()
            .Picture(nameof(item.Icon), picture)
            .Text(nameof(item.Name), name)
            .Text(nameof(item.Description), description)
            .ShortAmount(nameof(item.Cost), buy.Face.Amount(Icons.Coin, "", 46, 204))
            .Shows(nameof(item.ShowBuyButton), buy.Box)
            .Lights(nameof(item.IsEnoughGold), buy)
            .Shows(nameof(item.ShowAddFreeButton), add.Box)
            .Shows(nameof(item.IsAdded), added.Box)
            .Shows(nameof(item.ShowBlur), veil);
        card.Hears(item.OnGoldChanged, EventType.GoldChanged);
        return item;
    }
}
