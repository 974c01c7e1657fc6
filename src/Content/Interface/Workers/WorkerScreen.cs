/*
 * Builds the worker popup, its skin cells and its side button. The methods lay out the views and
 * connect them: changing text, visibility and colour come through bindings to UpgradeButton,
 * WorkerUpgradeButton and SkinItemUI, and game events call handlers on the first two. Popup calls
 * Upgrade for each of its three cards, but hands SkinCell over as a factory without calling it.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Content.Interface;

/// <summary>Builds the worker popup, a row of skins above three upgrades, and its side button.</summary>
public static class WorkerScreen
{
    public static WorkerUpgradePopup Popup()
    {
        var frame = new PopupFrame("WorkerUpgradePopup", Keys.WORKER_Worker_Upgrade, 980, 1300);
        var wardrobe = frame.Body.Inset(896, 410).Named("Skins").At(Anchors.Top, 0, -312);
        var skins = wardrobe.ScrollRow(880, 400).At(0, -6);

        var upgrades = frame.Body.Column(880, 700, 14).At(Anchors.Bottom, 0, 412);
        // The second argument also becomes the upgrader's name, so it is more than a label. The
        // last one formats the value: 2.5 gives +2.5, 0.125 gives 12.5% and 30 gives 30 s.
        Upgrade(upgrades, "Power", Icons.Pickaxe, Keys.WORKER_Power_effect, "+{0:0.##}");
        Upgrade(upgrades, "Critical", Icons.Critical, Keys.WORKER_Critical_effect, "{0:0.#%}");
        Upgrade(upgrades, "Stamina", Icons.Stamina, Keys.WORKER_Stamina_effect, "{0:0} s");

        return frame.Finish(
            new WorkerUpgradePopup
            {
                skinView = wardrobe.Owner,
                skinPrefab = new(SkinCell),
                skinContent = skins.Content,
                skinViewport = skins.Viewport,
            }
        );
    }

    public static void AddButton(SideColumn column)
    {
        var (slot, button) = column.Add("Workers", Icons.Worker);
        var workers = slot.With(new WorkerUpgradeButton());
        workers.Binds().Shows(nameof(workers.HasUpgraderAvailable), button.Box.Badge());
        // A new level calls both handlers, a new location just the first, and a change of gold
        // just the second.
        slot.Hears(() => workers.ToggleOnOff(), EventType.LevelChanged, EventType.LocationChanged);
        slot.Hears(workers.TriggerChange, EventType.GoldChanged, EventType.LevelChanged);
        button.Does(workers.OnClicked);
    }

    private static void Upgrade(AnchoredRect column, string name, Sprite icon, string effectKey, string valueFormat)
    {
        var card = column.Card(880, 220).Named(name);
        var tile = card.Inset(170, 170).At(Anchors.Left, 104, 8);
        var picture = tile.Picture(icon, 116).At(0, 16);
        var value = tile.Heading("", 38, 160).At(0, -58).Tinted(Palette.Gold);
        var title = card.Text("", 48, 390).FromLeft(210, 60);
        var level = card.Text("", 36, 390).FromLeft(210, 6).Tinted(Pen.Darker(Palette.Title, 0.15f));
        card.Note("", 31, 390).FromLeft(210, -44).Translated(effectKey);

        // Made before the buy button, which needs its OnClicked, and after the picture, which
        // onUpgraded captures for Cheer.
        var upgrade = card.With(
            new UpgradeButton
            {
                upgrader = new() { name = name },
                onUpgraded = _ => Cheer(picture.Transform),
            }
        );
        var buy = card.Button("Buy", Tone.Green, 250, 136, upgrade.OnClicked).At(Anchors.Right, -146, 6);
        // Coin, gap and price fill the row: 58 + 6 + 150 = 214.
        var price = buy.Face.Row(214, 64, 6);
        var coin = price.Picture(Icons.Coin, 58);

        // Built with nameof, the paths follow a rename. The second one comes out as
        // Upgradable.Value.Value: the upgrade's value, then the number inside the SecuredDouble.
        const string Bought = nameof(upgrade.Upgradable);
        // When NotMaxUpgraded turns false the coin goes, while the Cost text keeps its place in
        // the row.
        upgrade
            .Binds()
            .Text($"{Bought}.{nameof(Upgradable.Label)}", title)
            .Text($"{Bought}.{nameof(Upgradable.Value)}.{nameof(SecuredDouble.Value)}", value, valueFormat)
            .Text(nameof(upgrade.LevelText), level)
            .Text(nameof(upgrade.Cost), price.Heading("", 48, 150).Hugging())
            .Shows(nameof(upgrade.NotMaxUpgraded), coin.Box)
            .Lights(nameof(upgrade.Enabled), buy);
        card.Hears(upgrade.OnGoldChanged, EventType.GoldChanged);
    }

    private static void Cheer(Transform icon)
    {
        // The next purchase may come within the 0.35 seconds of the last jump. Stopping the old
        // tween keeps two of them from pulling at one scale.
        Tweens.Stop(icon);
        icon.TweenScale(1, 0.35f).StartingAt(1.35f).Eased(Ease.BackOut).InRealTime();
    }

    private static SkinItemUI SkinCell()
    {
        // Hidden until it has a skin to bind.
        var card = AnchoredRect.Create("Skin").Sized(240, 364).Hidden().AsCard();
        var cell = card.With(new SkinItemUI());
        cell.OnCompleteBuilding = cell.TriggerChanged;
        var press = card.Pressable(cell.OnSelected);

        var stage = card.Shape(MapArt.Day, 208, 244, Color.White).At(0, 44).Box;
        var figure = stage.Picture(null, 230).At(0, -2);
        // Added after the figure and before the rank, so it darkens the skin but leaves the rank
        // readable.
        var veil = stage.Shape(Surfaces.Plate, 210, 246, Palette.Night.WithAlpha(0.62f)).Box;
        veil.Picture(Icons.Lock, 80).At(0, 46);
        var requirement = veil.Heading("", 28, 196).Lines(3).At(0, -56);
        var rank = stage.Pill(130, 40, Color.White).At(Anchors.Bottom, 0, 4);
        var rankName = rank.Heading("", 26, 116);
        var title = card.Text("", 34, 212).Lines(2).Sized(212, 72).At(0, -122);

        // The size is 0, 0 because Stretched takes it from the card; the negative margins carry
        // the ring just past the edges.
        var worn = card.Shape(Surfaces.Ring, 0, 0, Palette.Buy).Stretched(new(-3, -3, -3, 4)).Box;
        worn.Picture(Icons.Check, 66).At(Anchors.TopRight, -40, -42);
        var fresh = card.Badge().At(Anchors.TopRight, -26, -26);

        // The paths start at the cell, as in Skin.rank.color, so the layout can be built before
        // the cell has a skin.
        const string Skin = nameof(cell.Skin);
        const string Rank = $"{Skin}.{nameof(WorkerSkin.rank)}";
        cell.Binds()
            .Picture(nameof(cell.UIIcon), figure)
            .Text(nameof(cell.Title), title)
            .Shows(nameof(cell.ShowTitle), title.Box)
            .Shows(nameof(cell.ShowBlur), veil)
            .Text(nameof(cell.LockDescription), requirement)
            .Shows(nameof(cell.DisplayRank), rank)
            .Text($"{Rank}.{nameof(ItemRank.DisplayName)}", rankName)
            .Tint($"{Rank}.{nameof(ItemRank.color)}", rank.Owner.Require<Image>())
            .Shows($"{Skin}.{nameof(WorkerSkin.Selected)}", worn)
            .Shows(nameof(cell.CanUnlock), fresh)
            .Copying(nameof(cell.Interactable), press, nameof(press.Interactive));
        return cell;
    }
}
