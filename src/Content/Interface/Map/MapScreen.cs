using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>Builds the map popup, its side button and the notice about the way to Mars.</summary>
public static class MapScreen
{
    private const float NoticeGap = 12;

    public static LocationPopup Popup()
    {
        var frame = new PopupFrame("LocationPopup", Keys.LOCATION_Map, 980, 1560);
        var list = frame.Body.Inset(896, 1390).At(0, -20).ScrollList(896, 1376).At(0, -3).Content;
        var worlds = new WorldButtons(list);
        var popup = frame.Finish(
            new LocationPopup
            {
                locationPrefab = LocationCell.Template(),
                container = list,
                toEarth = worlds.Earth,
                toMars = worlds.Mars,
                toHalloween = worlds.Halloween,
                toChristmas = worlds.Christmas,
                toNewYear = worlds.NewYear,
                comingSoonEarth = ComingSoonTile(list, WorldType.Earth),
                comingSoonMars = ComingSoonTile(list, WorldType.Mars),
            }
        );
        worlds
            .Connect(popup, nameof(popup.ShowToEarth), nameof(popup.ShowToMars))
            .Shows(nameof(popup.IsEarth), popup.comingSoonEarth.Box)
            .Shows(nameof(popup.IsMars), popup.comingSoonMars.Box);
        return popup;
    }

    public static void AddButton(SideColumn column)
    {
        var (slot, button) = column.Add("Map", Icons.Map);
        button.Does(slot.With(new LocationButton()).OnClicked);
    }

    /// <summary>
    /// A card that waits above the top of the window and slides down to just below the level bar, so it never hides the
    /// counters that the finished building's coins fly to. It stands in the room between the tabs along the left edge
    /// and the buttons along the right, and so covers none of them.
    /// </summary>
    public static void AddNotification(AnchoredRect parent)
    {
        const float left = DoubleGoldPanel.Reach + NoticeGap;
        const float right = SideColumn.Reach + NoticeGap;
        var width = Canvas.ReferenceSize.X - left - right;
        var card = parent.Card(width, 170).Named("LocationNotification").At(Anchors.Top, (left - right) / 2, 120);
        card.Picture(Icons.Rocket, 100).At(Anchors.Left, 70, 8);
        card.Picture(Icons.Mars, 90).At(Anchors.Right, -64, 8);
        var description = card.Text("", 46, width - 250).Lines(2).At(0, 8);
        var notification = card.With(
            new LocationNotification
            {
                description = description,
                showY = -355,
                animateTime = 0.5f,
                showTime = 4,
            }
        );
        card.Pressable(notification.OnClick);
    }

    private static SceneObject ComingSoonTile(AnchoredRect list, WorldType world)
    {
        var tile = list.Shape(Surfaces.Plate, LocationCell.Width, 170, Palette.Muted.WithAlpha(0.16f))
            .Box.Named($"ComingSoon{world}");
        var row = tile.Row(760, 130, 24);
        var picture = row.Picture(MapArt.Barrier, 120);
        row.Note("", 52, 560).Hugging().Translated(Keys.MAINUI_Coming_soon);
        return tile.With(
            new ComingSoon { background = picture, datas = [new() { worldType = world, icon = MapArt.Barrier }] }
        ).Owner;
    }
}
