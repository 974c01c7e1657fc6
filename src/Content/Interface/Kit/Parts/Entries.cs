namespace Brindlemoor.Content.Interface;

/// <summary>The kit's controls that take a value: a switch, a slider, a dropdown and a line to type into.</summary>
public static class Entries
{
    private const float Gap = 16;

    extension(AnchoredRect parent)
    {
        /// <summary>A box to tick, with its caption, if any, to the right; the whole row takes the click.</summary>
        public Toggle Switch(string name, string caption, float width, float height = 90)
        {
            var row = parent.Node(name).Sized(width, height);
            row.With(new Image { Color = Color.Clear });
            var box = row.Inset(height - 14, height - 14).At(Anchors.Left, height / 2, 0);
            var tick = box.Picture(Icons.Check, height - 30).Named("Checkmark");
            if (caption.Length > 0)
                row.Note(caption, height * 0.42f, width - height - Gap).FromLeft(height + Gap, 0);
            return row.With(new Toggle { Checkmark = tick.Owner });
        }

        /// <summary>A track with a knob, filled up to the value.</summary>
        public Slider Slider(string name, float width, float height = 70)
        {
            var track = parent.Node(name).Sized(width, height);
            track.With(new Image { Color = Color.Clear });
            var groove = track.Pill(width - height, height * 0.36f, Palette.Inset);
            var fill = groove.Shape(Surfaces.Pill, 0, 0, Palette.Video).Stretched();
            fill.Fill = FillMode.Horizontal;
            var knob = track.Shape(Surfaces.Disc, height, height, Color.White).Named("Knob");
            knob.Box.Shape(Surfaces.Disc, height * 0.6f, height * 0.6f, Palette.Video);
            return track.With(new Slider { Fill = fill, Handle = knob.Box });
        }

        /// <summary>A hollow that shows the chosen option and opens a card of options below it.</summary>
        public Dropdown Dropdown(string name, float width, float height = 90)
        {
            var box = parent.Inset(width, height).Named(name);
            box.Owner.Get<Image>()!.CatchesPointer = true;
            var caption = box.Text("", height * 0.42f, width - 110).FromLeft(28, 0);
            box.Picture(Icons.ArrowDown, height * 0.5f).At(Anchors.Right, -height * 0.45f, 0);

            var list = box.Node("Options").Sized(width, 0);
            list.With(new Image { Sprite = Surfaces.Card, Color = Color.Hex(0xFFFCF4) });
            list.With(
                new ColumnLayout
                {
                    Padding = new(12),
                    FitsContent = true,
                    StretchesChildren = true,
                }
            );
            var item = list.Node("Option").Sized(width - 24, height);
            item.With(new Image { Sprite = Surfaces.Pill, Color = Color.White });
            item.Text("", height * 0.42f, width - 80).FromLeft(28, 0);
            return box.With(
                new Dropdown
                {
                    Caption = caption,
                    List = list,
                    Item = item,
                    ItemColor = Color.Hex(0xFFFCF4),
                    HighlightColor = Palette.Gold.WithAlpha(0.6f),
                }
            );
        }

        /// <summary>A hollow to type a line into, showing a hint while it is empty.</summary>
        public InputField Field(string name, float width, float height = 90, string hint = "")
        {
            var box = parent.Inset(width, height).Named(name);
            box.Owner.Get<Image>()!.CatchesPointer = true;
            var text = box.Text("", height * 0.42f, width - 56).FromLeft(28, 0);
            text.ShrinkToFit = false;
            return box.With(new InputField { TextLabel = text, Placeholder = hint });
        }
    }
}
