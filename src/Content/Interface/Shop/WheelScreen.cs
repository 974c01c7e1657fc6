/*
 * Builds the prize wheel popup and its side button. The prizes are children of the painted face,
 * so SpinPopup, which gets that box as its spin, turns both at once; the pointer, the star and the
 * buttons belong to the body and stay still. Popup finishes the frame before it makes the buttons
 * and bindings, since these need the popup object.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using static Brindlemoor.Content.Interface.Outlines;

namespace Brindlemoor.Content.Interface;

/// <summary>The prize wheel, with its pointer and its two buttons.</summary>
public static class WheelScreen
{
    private const float WheelSize = 800;
    private const float WheelY = 130;
    private const int Bulbs = 18;

    /// <summary>
    /// One colour per sector, so the count has to match SpinPopup.SectorCount. It stands before
    /// face because static fields are initialised in the order of the text, and PaintFace reads it.
    /// </summary>
    private static readonly Color[] sectorColors =
    [
        Palette.Violet,
        Palette.Title,
        Palette.Video,
        Palette.Alert,
        Color.Hex(0x2EC4B6),
        Palette.Buy,
    ];
    private static readonly Sprite face = Pen.Sprite(100, 100, PaintFace);
    private static readonly Sprite pointer = Pen.Sprite(100, 100, pen =>
        pen.Solid("M50 92 L24 36 A28 28 0 1 1 76 36 Z", Palette.Alert).Fill(Circle(50, 30, 9), Palette.Panel)
    );

    public static SpinPopup Popup()
    {
        var frame = new PopupFrame("SpinPopup", Keys.SPIN_Lucky_Wheel, 960, 1380, Tone.Violet);
        var body = frame.Body;
        body.Sunburst(900).At(0, WheelY);
        var wheel = body.Picture(face, WheelSize).At(0, WheelY).Named("Wheel").Box;
        var items = Enumerable.Range(0, SpinPopup.SectorCount).Select(i => Sector(wheel, i)).ToArray();
        body.Picture(Icons.Star, 120).At(0, WheelY + 4);
        // The pointer's centre is on the rim, at 130 + 400 = 530. Its tip is 0.42 * 130 lower,
        // near 475, where the wedges end: 130 + 0.432 * 800 = 475.6.
        var needle = body.Picture(pointer, 130).At(0, WheelY + WheelSize / 2).Box;

        // Fast off the mark, with a long crawl at the end.
        var curve = new Curve(new CurveKey(0, 0, 0, 3), new CurveKey(1, 1));
        var popup = frame.Finish(
            new SpinPopup
            {
                items = items,
                spin = wheel,
                curve = curve,
            }
        );
        // A tick throws the needle to 24 degrees and lets it swing back to rest in 0.16 seconds.
        popup.Ticked += () => Tweens.Value(24f, 0f, 0.16f, angle => needle.Turned(angle));

        // Both buttons stand in the same place, and the FreeSpin binding shows one while it hides
        // the other.
        var free = body.Button("FreeSpin", Tone.Green, 560, 150, popup.DoFreeSpin).At(Anchors.Bottom, 0, 160);
        var video = body.Button("VideoSpin", Tone.Blue, 560, 150, popup.Spin)
            .At(Anchors.Bottom, 0, 160)
            .Says(Keys.SPIN_Spin, 56, Icons.Video);
        var count = body.Inset(620, 84).At(Anchors.Bottom, 0, 310).Text("", 42, 580).Named("SpinsLeft");
        popup
            .Binds()
            .Text($"{nameof(popup.manager)}.{nameof(SpinItemManager.SpintCountString)}", count)
            .Text(
                $"{nameof(popup.manager)}.{nameof(SpinItemManager.FreeSpintCountString)}",
                free.Face.Amount(Icons.Wheel, "", 56, 500)
            )
            .Shows(nameof(popup.FreeSpin), free.Box)
            .Hides(nameof(popup.FreeSpin), video.Box)
            .Lights(nameof(popup.EnableSpin), video);
        return popup;
    }

    public static void AddButton(SideColumn column)
    {
        var (slot, button) = column.Add("Wheel", Icons.Wheel);
        var wheel = slot.With(new SpinButton());
        wheel.Binds().Shows(nameof(wheel.Notify), button.Box.Badge());
        button.Does(wheel.OnClicked);
    }

    private static SpinItem Sector(AnchoredRect wheel, int index)
    {
        // The minus sign makes the prizes run clockwise like the painted wedges: y points up in
        // the layout but down in the picture, so equal turns have opposite signs.
        var spoke = wheel.Node($"Sector{index}").Turned(-index * SpinPopup.SectorDegrees);
        var item = spoke.With(new SpinItem());
        item.Binds()
            .Picture($"{nameof(item.Data)}.{nameof(SpinItemData.icon)}", spoke.Picture(null, 128).At(0, 186))
            .Text($"{nameof(item.Data)}.{nameof(SpinItemData.DisplayValue)}", spoke.Heading("", 54, 250).At(0, 286));
        return item;
    }

    private static void PaintFace(Pen pen)
    {
        // The gold ring runs from radius 44 to 49, with the bulbs in its middle at 50 - 3.6 =
        // 46.4.
        pen.Fill(Circle(50, 50, 50), Palette.Ink)
            .Fill(Circle(50, 50, 49), Palette.Gold)
            .Fill(Circle(50, 50, 44), Palette.Ink);
        // Half the chord is 21.6, and 21.6 / 43.2 is the sine of 30 degrees, so the wedge spans
        // 60. Another number of sectors needs another path.
        const string Wedge = "M50 50 L28.4 12.59 A43.2 43.2 0 0 1 71.6 12.59 Z";
        foreach (var (i, color) in sectorColors.Index())
            pen.Turned(i * SpinPopup.SectorDegrees, () =>
                pen.Radiate(Wedge, 50, 50, 44, Pen.Lighter(color, 0.55f), color).Stroke(Wedge, Palette.Panel, 0.7f)
            );
        for (var i = 0; i < Bulbs; i++)
            pen.Turned(i * 360f / Bulbs, () =>
                pen.Fill(Circle(50, 3.6f, 1.9f), Palette.Title).Fill(Circle(50, 3.6f, 1.4f), Color.White)
            );
        // Painted last, to cover the points where the wedges meet.
        pen.Fill(Circle(50, 50, 10.6f), Palette.Ink).Fill(Circle(50, 50, 9.8f), Palette.Panel);
    }
}
