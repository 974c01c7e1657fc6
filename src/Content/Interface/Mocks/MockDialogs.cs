/*
 * Builds the alert and the share sheet and wires each to its component. Dialog gives the component
 * the labels, window and backdrop to fill and control, and its buttons report back by an index
 * string. ShareSheet works the other way round: it listens for the component's data and updates
 * its own labels and picture.
 */
using Brindlemoor.Tools;

namespace Brindlemoor.Content.Interface;

/// <summary>The mock alert, whose buttons answer as the native alert's would, and the mock share sheet.</summary>
internal static class MockDialogs
{
    private const float Width = 950;
    private const float ButtonWidth = 260;

    public static void Dialog(AnchoredRect canvas)
    {
        var root = canvas.Node("Dialog").Stretch();
        var backdrop = root.With(new Image { Color = Palette.Dim });
        var dialog = root.Node("Window").Stretch();
        var panel = dialog.Panel(Width, 640).At(0, -20);
        var mock = new EditorDialog { dialog = dialog.Owner, image = backdrop };
        mock.title = panel.Ribbon("", 760, Tone.Violet);
        mock.message = panel.Text("", 46, 800).Lines(4).At(0, 60);

        // Three buttons of 260 with two gaps of 24 take 828 of the row's 870, so a wider button or
        // a fourth one would not fit.
        var row = panel.Row(870, 140, 24).At(Anchors.Bottom, 0, 150);
        mock.more = Button(row, "Button2", Tone.Grey, "2");
        mock.cancel = Button(row, "Button1", Tone.Orange, "1");
        mock.ok = Button(row, "Button0", Tone.Green, "0");
        root.With(mock);

        // Captures mock, which must therefore be assigned before the first call. The index is what
        // OnClicked receives, so it has to stay matched to the field the label goes into.
        Label Button(AnchoredRect parent, string name, Tone tone, string index)
        {
            var button = parent.Button(name, tone, ButtonWidth, 136, () => mock.OnClicked(index));
            // The text sits on the button itself, so that hiding the text's parent hides the whole button.
            return button.Box.Heading("", 46, ButtonWidth - 40).At(0, 10);
        }
    }

    public static void ShareSheet(AnchoredRect canvas)
    {
        var root = canvas.Node("ShareSheet").Stretch();
        root.With(new Image { Color = Palette.Dim });
        var share = new EditorShare();
        var frame = root.Panel(Width, 1200).At(0, -20);
        frame.Ribbon("Share", 760, Tone.Blue);
        frame
            .RoundButton("Close", Icons.Cross, 100, Tone.Red, share.Close)
            .At(Anchors.TopRight, -26, -32)
            .LastInTabOrder = true;

        var well = frame.Inset(820, 700).At(0, 110);
        var picture = well.Node("Picture").Stretch(new Insets(18)).With(new Image { KeepAspect = true });
        var none = well.Text("No picture", 44, 700).Tinted(Palette.Muted);
        var message = frame.Text("", 46, 820).Lines(4).At(0, -380);

        // Data of another type, or null, leaves the sheet as it was. Content without an image
        // clears the old sprite and shows the text in its place, so exactly one of the two is
        // enabled after each update.
        share.OnDataChangedEvent += (_, _, data) =>
        {
            if (data is not EditorShare.ShareContent content)
                return;
            message.Text = content.message;
            picture.Sprite = content.image;
            picture.Enabled = content.image is not null;
            none.Enabled = content.image is null;
        };
        root.With(share);
        root.Owner.SetActive(false);
    }
}
