/*
 * Lays out the interface kit on a bare host, with no game running. The icons fill a grid above; a
 * panel below holds sample widgets and a button for each tone. Icons and tones are read from their
 * classes by reflection, so a new one turns up on the sheet by itself.
 */
using Brindlemoor.Content.Interface;

namespace Brindlemoor.Playtest;

/// <summary>Every icon and every tone of the interface kit on one sheet.</summary>
internal sealed class KitScene : IGalleryScene
{
    public string Name => "kit";

    public void Shoot(Studio studio)
    {
        using var host = studio.Boot();
        var sheet = AnchoredRect.Create("Sheet").With(new Canvas()).Box;
        sheet.With(new Image { Color = Palette.Video });

        var icons = Grid(sheet, new(112, 112)).At(0, 540);
        foreach (var icon in AllOf<Sprite>(typeof(Icons)))
            icons.Picture(icon, 112);

        var panel = sheet.Panel(1000, 940).At(0, -440);
        panel.Ribbon("Brindlemoor", 700);
        panel.RoundButton("Close", Icons.Cross, 100, Tone.Red).At(Anchors.TopRight, -26, -32);
        panel.Sunburst(340).At(-270, 230);
        panel.Picture(Icons.Chest, 180).At(-270, 230);
        var card = panel.Card(460, 220).At(190, 230);
        card.Text("Text", 48, 400).At(0, 58);
        card.Note($"A note with {Palette.Tag("colour", Palette.Alert)}", 36, 400).At(0, 6);
        card.Bar(380, 44, 0, -50).FillAmount = 0.6f;
        card.Badge();

        var buttons = Grid(panel, new(280, 140)).At(0, -300);
        foreach (var tone in AllOf<Tone>(typeof(Tone)))
            buttons.Button("Button", tone, 280, 140).Face.Amount(Icons.Coin, "12.5k", 50, 240);

        // The sheet joins the scene fully built, and one step then lays it out for the picture.
        Scenes.Add(sheet.Owner);
        host.Step();
        studio.Save();
    }

    /// <summary>
    /// The width sets how many cells fit: nine icons of 112 with eight gaps of 6 take 1056 of the
    /// 1060, and three buttons of 280 take 852.
    /// </summary>
    private static AnchoredRect Grid(AnchoredRect parent, Vector2 cell) =>
        parent.Node("Grid").Sized(1060, 760).With(new GridLayout { CellSize = cell, Spacing = new(6) }).Box;

    /// <summary>
    /// Reads public properties whose type is exactly T. They must be static, since the value is
    /// read without an instance.
    /// </summary>
    private static IEnumerable<T> AllOf<T>(Type catalogue) =>
        from property in catalogue.GetProperties()
        where property.PropertyType == typeof(T)
        select (T)property.GetValue(null)!;
}
