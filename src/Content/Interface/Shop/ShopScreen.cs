/*
 * Builds the shop popup and the side button that opens it. Popup stacks titled shelves in a
 * scrolling column, fills them with cells and hands those cells to the ShopPopup. The first shelf
 * holds two finished gift cards; the other three hold one tile apiece, given to the popup as a
 * template. Each builder makes a card together with its cell, fills in the cell's views and points
 * the button at the cell's OnClick.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Korvel;

namespace Brindlemoor.Content.Interface;

/// <summary>The shop: two gifts for a video, and three shelves of things for diamonds.</summary>
public static class ShopScreen
{
    /// <summary>
    /// Two gift cards and a row of three tiles come to the same width with gaps of 14: 2 * 421 + 14
    /// = 856 and 3 * 276 + 2 * 14 = 856, which leaves 20 of the shelf free.
    /// </summary>
    private const float ShelfWidth = 876;
    private const float TileWidth = 276;
    private const float TileHeight = 318;

    public static ShopPopup Popup()
    {
        var frame = new PopupFrame("ShopPopup", Keys.SHOP_Shop, 990, 1640, Tone.Pink);
        var shelves = new ColumnLayout { Spacing = 4, Padding = new(0, 8) };
        var list = frame.Body.Inset(906, 1470).At(0, -20).ScrollArea(906, 1454, shelves).At(0, -3).Content;
        var gifts = Shelf(list, Keys.SHOP_Free_Value, 178);
        // Shelf adds to the list as soon as it is called, and an initializer runs from top to
        // bottom, so the order of these assignments is the order of the shelves.
        return frame.Finish(
            new ShopPopup
            {
                videoBoostCell = FreeBoost(gifts),
                videoDiamondCell = FreeDiamonds(gifts),
                timeWarpTemplate = TimeWarp(Shelf(list, Keys.SHOP_Time_Wrap, TileHeight)),
                boosterTemplate = Boost(
                    Shelf(list, Keys.SHOP_Boosters, TileHeight),
                    "Booster",
                    Icons.Bolt,
                    badge => new CellBooster { iconView = badge }
                ),
                strengthTemplate = Boost(
                    Shelf(list, Keys.SHOP_Strength, TileHeight),
                    "Strength",
                    Icons.Pickaxe,
                    badge => new CellStrength { iconView = badge }
                ),
            }
        );
    }

    public static void AddButton(SideColumn column)
    {
        var (slot, button) = column.Add("Shop", Icons.Shop);
        var shop = slot.With(new ShopButton());
        slot.Hears(shop.OnLocationChanged, EventType.LocationChanged);
        button.Does(shop.OpenShop);
    }

    private static AnchoredRect Shelf(AnchoredRect list, string titleKey, float height)
    {
        list.Text("", 42, ShelfWidth).Translated(titleKey).Sized(ShelfWidth, 68);
        return list.Row(ShelfWidth, height, 14);
    }

    private static VideoBoostCell FreeBoost(AnchoredRect shelf)
    {
        var card = shelf.Card(421, 178);
        var cell = card.With(new VideoBoostCell { iconView = Badge(card.Node("Factor").At(-118, 10), Icons.Bolt) });
        cell.durationView = card.Note("", 34, 200).At(92, 58);
        card.Button("FreeBoost", Tone.Blue, 200, 96, cell.OnClick).At(92, -16).Says(Keys.SHOP_Get, 36, Icons.Video);
        return cell;
    }

    private static VideoDiamondCell FreeDiamonds(AnchoredRect shelf)
    {
        var card = shelf.Card(421, 178);
        card.Picture(Icons.Gems, 140).At(-118, 10);
        // The cell has to exist before the button, which takes its OnClick.
        var cell = card.With(new VideoDiamondCell { valueView = card.Heading("", 54, 90).At(-58, -32) });
        card.Note("", 34, 200).Translated(Keys.SHOP_Diamonds).At(92, 58);
        card.Button("FreeDiamonds", Tone.Blue, 200, 96, cell.OnClick).At(92, -16).Says(Keys.SHOP_Get, 36, Icons.Video);
        return cell;
    }

    private static CellTimeWarp TimeWarp(AnchoredRect shelf)
    {
        var tile = shelf.Card(TileWidth, TileHeight).Named("TimeWarp");
        tile.Picture(Icons.Hourglass, 108).At(-68, 90);
        var cell = new CellTimeWarp
        {
            durationView = tile.Text("", 36, 136).At(56, 90),
            valueView = tile.Amount(Icons.Coin, "", 44, 240, 0, 4),
        };
        return ForSale(tile, cell);
    }

    /// <summary>
    /// The caller's create wraps the finished badge in the concrete cell, so one layout serves both
    /// CellBooster and CellStrength, and the popup still gets the exact type.
    /// </summary>
    private static TCell Boost<TCell>(
        AnchoredRect shelf,
        string name,
        Sprite icon,
        Func<BoostSpeedIconView, TCell> create
    )
        where TCell : BoostCell
    {
        var tile = shelf.Card(TileWidth, TileHeight).Named(name);
        var cell = create(Badge(tile.Node("Factor").At(-10, 84), icon));
        cell.durationView = tile.Text("", 36, 240).At(0, -6);
        return ForSale(tile, cell);
    }

    /// <summary>
    /// Adds what the tiles sold for diamonds share: the buy button, its price and its light. The
    /// cell is attached last, when its views are set.
    /// </summary>
    private static TCell ForSale<TCell>(AnchoredRect tile, TCell cell)
        where TCell : CellView
    {
        var buy = tile.Button("Buy", Tone.Pink, TileWidth - 36, 100, cell.OnClick).At(Anchors.Bottom, 0, 74);
        cell.costView = buy.Face.Amount(Icons.Gem, "", 44, 200);
        tile.With(new AffordableLight { Cell = cell, Button = buy });
        return tile.With(cell);
    }

    private static BoostSpeedIconView Badge(AnchoredRect place, Sprite icon)
    {
        // The dark disc goes in first and shows as a rim of (122 - 112) / 2 = 5 around the white
        // one, which is the disc that the view gets as its image.
        place.Shape(Surfaces.Disc, 122, 122, Palette.Ink);
        var disc = place.Shape(Surfaces.Disc, 112, 112, Color.White);
        place.Picture(icon, 86);
        return place.With(new BoostSpeedIconView { image = disc, text = place.Heading("", 56, 100).At(72, -34) });
    }

    /// <summary>Greys a price that is out of reach.</summary>
    private sealed class AffordableLight : Component
    {
        public required CellView Cell { get; init; }

        public required KitButton Button { get; init; }

        /// <summary>
        /// Polled on every late update, so the button follows IsEnoughGem whatever made it change,
        /// and no event has to be heard.
        /// </summary>
        protected override void OnLateUpdate() => Button.Lit = Cell.IsEnoughGem;
    }
}
