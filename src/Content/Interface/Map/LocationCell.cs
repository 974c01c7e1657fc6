/*
 * Lays out a reusable card for a location and wires it to a LocationView. Build puts pictures,
 * texts, buttons and state panels on the card, some of them in the same spot, and then binds the
 * view's properties to them, so the view's state decides which of them show. One binder covers the
 * details and another the digging progress, and the view receives their Bind methods as its two
 * events.
 */
using Brindlemoor.Data;
using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>Builds the row of one location: its picture, its name, and what the player can do about it.</summary>
internal static class LocationCell
{
    /// <summary>
    /// The world banners and the coming-soon tiles use this width too, so a change here resizes
    /// them as well.
    /// </summary>
    public const float Width = 850;

    private const float TextLeft = 284;

    public static Template<LocationView> Template() => new(Build);

    private static LocationView Build()
    {
        var card = AnchoredRect.Create("Location").Sized(Width, 244).AsCard();
        var view = card.With(
            new LocationView
            {
                bgOn = MapArt.Day,
                bgOff = MapArt.Overcast,
                diggingIcon = MapArt.DigSite,
                houseOffColor = new Color(0.12f, 0.1f, 0.14f, 0.4f),
            }
        );

        // Backdrop and house start without a sprite; the bindings to Background and Icon supply
        // them.
        var backdrop = card.Shape(null, 240, 196, Color.White).At(Anchors.Left, 138, 8);
        var house = backdrop.Box.Picture(null, 196);
        var padlock = backdrop.Box.Picture(Icons.Lock, 76).At(0, -14);
        var name = card.Text("", 50, 530).FromLeft(TextLeft, 72);

        var digging = card.Node("Digging").Stretch();
        var progress = digging.Bar(300, 50, 10, 2);
        var percent = digging.Heading("", 34, 280).At(10, 2);
        var workers = digging.Note("", 34, 300).FromLeft(TextLeft, -58);

        var built = card.Row(300, 60, gravity: 0).At(10, -22);
        built.Picture(Icons.Check, 58);
        built.Text("", 40, 220).Hugging().Tinted(Pen.Darker(Palette.Buy, 0.3f)).Translated(Keys.LOCATION_Built);

        var locked = card.Node("Locked").Stretch();
        // Only one of the two notes shows at a time: ShowRequired shows this one and hides the
        // other.
        var required = locked
            .Note("", 36, 520)
            .Lines(2)
            .FromLeft(TextLeft, -16)
            .Translated(Keys.LOCATION_Complete_the_previous_building);
        var next = locked.Note("", 36, 520).FromLeft(TextLeft, -8).Translated(Keys.LOCATION_Up_next);

        // Both buttons sit in the same place and call Visit, so they differ only in look and in
        // the properties bound to them.
        var dig = Action(card, "Dig", Tone.Green, Keys.LOCATION_Dig).Does(view.Visit);
        var visit = Action(card, "Visit", Tone.Orange, Keys.LOCATION_Visit).Does(view.Visit);
        var here = card.Shape(Surfaces.Ring, 0, 0, Palette.Gold).Stretched(new(-3, -3, -3, 4)).Box;
        here.Pill(220, 48, Palette.Gold)
            .At(Anchors.BottomLeft, 141, 40)
            .Text("", 30, 196)
            .Translated(Keys.LOCATION_You_are_here);

        // A new cell has no location yet, so it binds only when it is told to.
        var details = view.Binds("info")
            .Text(nameof(view.Name), name)
            .Picture(nameof(view.Background), backdrop)
            .Picture(nameof(view.Icon), house)
            .Tint(nameof(view.HouseColor), house)
            .Shows(nameof(view.ShowLockIcon), padlock.Box)
            .Shows(nameof(view.ShowLockIcon), locked)
            .Shows(nameof(view.ShowRequired), required.Box)
            .Hides(nameof(view.ShowRequired), next.Box)
            .Shows(nameof(view.ShowProgressContainer), digging)
            .Text(nameof(view.WorkerStatus), workers)
            .Shows(nameof(view.ShowDigButton), dig.Box)
            .Shows(nameof(view.ShowVisitBtn), built)
            .Shows(nameof(view.ShowVisitBtn), visit.Box)
            .Enables(nameof(view.VisitBtnInteractable), visit)
            .Shows($"{nameof(view.data)}.{nameof(view.data.IsCurrent)}", here);
        // Progress has a binder of its own, so the bar and the percentage can be refreshed without
        // binding the other details again.
        var share = view.Binds("progress")
            .Fill(nameof(view.ProgressPercent), progress)
            .Text(nameof(view.ProgressPercentView), percent);
        details.bindOnEnable = share.bindOnEnable = false;
        (view.bindEvent, view.progressEvent) = (details.Bind, share.Bind);
        return view;
    }

    private static KitButton Action(AnchoredRect card, string name, Tone tone, string key) =>
        card.Button(name, tone, 226, 120).At(Anchors.Right, -135, -32).Says(key, 44);
}
