namespace Brindlemoor.Content.Interface;

/// <summary>The kit's parts that only show something. Of these only panels and cards stop the pointer.</summary>
public static class Decor
{
    extension(AnchoredRect parent)
    {
        /// <summary>An icon or a portrait, fitted into a square.</summary>
        public Image Picture(Sprite? sprite, float size) =>
            parent
                .Node("Picture")
                .Sized(size, size)
                .With(
                    new Image
                    {
                        Sprite = sprite,
                        KeepAspect = true,
                        CatchesPointer = false,
                    }
                );

        /// <summary>A sprite stretched to a size, or a plain rectangle without one.</summary>
        public Image Shape(Sprite? sprite, float width, float height, Color color) =>
            parent
                .Node("Shape")
                .Sized(width, height)
                .With(
                    new Image
                    {
                        Sprite = sprite,
                        Color = color,
                        CatchesPointer = false,
                    }
                );

        public AnchoredRect Panel(float width, float height) =>
            parent.Node("Panel").Sized(width, height).With(new Image { Sprite = Surfaces.Panel }).Box;

        /// <summary>A raised tile: a row of a list, a cell of a grid.</summary>
        public AnchoredRect Card(float width, float height, Color? color = null) =>
            parent.Node("Card").Sized(width, height).AsCard(color);

        /// <summary>Makes the rectangle itself a card, as the root of a template is.</summary>
        public AnchoredRect AsCard(Color? color = null) =>
            parent.With(new Image { Sprite = Surfaces.Card, Color = color ?? Color.Hex(0xFFFCF4) }).Box;

        /// <summary>A hollow in a panel or card.</summary>
        public AnchoredRect Inset(float width, float height, Color? color = null) =>
            parent.Shape(Surfaces.Well, width, height, color ?? Palette.Inset).Box.Named("Inset");

        /// <summary>A capsule, by default the smoky one behind numbers that stand on the sky.</summary>
        public AnchoredRect Pill(float width, float height, Color? color = null) =>
            parent.Shape(Surfaces.Pill, width, height, color ?? Palette.Smoke).Box.Named("Pill");

        /// <summary>A banner with tails across the parent's top edge. Returns its label.</summary>
        public Label Ribbon(string text, float width, Tone? tone = null, float y = -20) =>
            parent
                .Shape((tone ?? Tone.Orange).Ribbon, width, 170, Color.White)
                .Box.Named("Ribbon")
                .At(Anchors.Top, 0, y)
                .Heading(text, 66, width - 180)
                .At(0, 24);

        /// <summary>A progress bar. Returns its filling, whose <see cref="Image.FillAmount"/> is the progress.</summary>
        public Image Bar(float width, float height, float x, float y, Color? color = null)
        {
            var track = parent.Pill(width, height, Palette.Ink.WithAlpha(0.75f)).Named("Bar").At(x, y);
            var filling = track
                .Shape(Surfaces.Gauge, 0, 0, Pen.Lighter(color ?? Palette.Buy, 0.08f).Shade(1.1f))
                .Stretched(new(MathF.Min(6, height / 7)));
            filling.Fill = FillMode.Horizontal;
            return filling.Named("Filling");
        }

        /// <summary>A pulsing red dot on the parent's top right corner.</summary>
        public AnchoredRect Badge(string text = "!")
        {
            var dot = parent
                .Shape(Surfaces.Badge, 58, 58, Color.White)
                .Box.Named("Badge")
                .At(Anchors.TopRight, -10, -10);
            dot.Text(text, 36, 44).Tinted(Color.White);
            return dot.With(new IdleMotion { Swell = 0.09f, Seconds = 0.9f }).Box;
        }

        /// <summary>Slowly turning rays, to go behind a prize.</summary>
        public Image Sunburst(float size, Color? color = null)
        {
            var rays = parent
                .Picture(Surfaces.Sunburst, size)
                .Named("Sunburst")
                .Tinted(color ?? Palette.Gold.WithAlpha(0.55f));
            rays.Box.With(new IdleMotion { Spin = -14 });
            return rays;
        }

        /// <summary>Lines its children up from left to right, centred unless told otherwise.</summary>
        public AnchoredRect Row(float width, float height, float spacing = 10, float gravity = 0.5f) =>
            parent.Node("Row").Sized(width, height).With(new RowLayout { Spacing = spacing, Gravity = gravity }).Box;

        /// <summary>Stacks its children from top to bottom, centred unless told otherwise.</summary>
        public AnchoredRect Column(float width, float height, float spacing = 10, float gravity = 0.5f) =>
            parent
                .Node("Column")
                .Sized(width, height)
                .With(new ColumnLayout { Spacing = spacing, Gravity = gravity })
                .Box;

        /// <summary>An icon with an outlined number or word beside it, centred together. Returns the label.</summary>
        public Label Amount(Sprite icon, string text, float size, float width, float x = 0, float y = 0)
        {
            var row = parent.Row(width, size * 1.3f, size * 0.15f).At(x, y);
            row.Picture(icon, size * 1.25f);
            return row.Heading(text, size, width).Hugging();
        }
    }
}
