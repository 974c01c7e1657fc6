namespace Brindlemoor.Content.Interface;

/// <summary>The kit's kinds of text. Each is one line as wide as given, and shrinks rather than spills.</summary>
public static class Lettering
{
    private const float LineRoom = 1.3f;

    extension(AnchoredRect parent)
    {
        /// <summary>White, heavy and outlined: for buttons, titles, and anything that stands on a picture.</summary>
        public Label Heading(string text, float size, float width)
        {
            var label = parent.Text(text, size, width).Tinted(Color.White);
            label.OutlineWidth = MathF.Round(1.5f + size * 0.075f);
            label.OutlineColor = Palette.Ink;
            label.ShadowOffset = new(0, -MathF.Round(size * 0.06f));
            return label;
        }

        /// <summary>Ink on a panel.</summary>
        public Label Text(string text, float size, float width) =>
            parent
                .Node("Text")
                .Sized(width, size * LineRoom)
                .With(
                    new Label
                    {
                        Text = text,
                        FontSize = size,
                        Color = Palette.Ink,
                        ShrinkToFit = true,
                    }
                );

        /// <summary>Quieter brown text on a panel.</summary>
        public Label Note(string text, float size, float width)
        {
            var label = parent.Text(text, size, width).Tinted(Palette.Muted);
            label.Font = Font.Bold;
            return label;
        }
    }

    extension(Label label)
    {
        /// <summary>Wraps over as many lines as given.</summary>
        public Label Lines(int lines)
        {
            label.Wrap = true;
            label.Box.Height = label.FontSize * 1.2f * lines;
            return label;
        }

        public Label Aligned(TextAlign align)
        {
            label.Align = align;
            return label;
        }

        /// <summary>Left-aligned, starting at a distance from the parent's left side.</summary>
        public Label FromLeft(float x, float y) =>
            label.Aligned(TextAlign.Left).At(Anchors.Left, x + label.Box.Width / 2, y);

        /// <summary>In a row: as wide as its text.</summary>
        public Label Hugging()
        {
            label.HugsText = true;
            return label;
        }
    }
}
