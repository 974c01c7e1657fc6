using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>The kit's parts that answer the pointer. Everything that can be pressed bounces and sounds.</summary>
public static class Controls
{
    private const float Lip = 24;
    private const float BarWidth = 12;

    extension(AnchoredRect parent)
    {
        public KitButton Button(string name, Tone tone, float width, float height, Action? onClick = null)
        {
            var box = parent.Node(name).Sized(width, height);
            return box.With(
                new KitButton
                {
                    Skin = box.With(new Image { Sprite = tone.Button }),
                    Face = box.Node("Face").Stretch(new Insets(16, 4, 16, Lip * MathF.Min(1, height / 116))),
                    Ripple = box.Pressable(onClick),
                    Tone = tone,
                }
            );
        }

        /// <summary>A square button that shows only an icon, cream unless told otherwise.</summary>
        public KitButton IconButton(
            string name,
            Sprite icon,
            float size = 132,
            Tone? tone = null,
            Action? onClick = null
        )
        {
            var button = parent.Button(name, tone ?? Tone.Cream, size, size + 12, onClick);
            button.Face.Picture(icon, size * 0.72f);
            return button;
        }

        public RippleButton RoundButton(string name, Sprite icon, float size, Tone tone, Action? onClick = null)
        {
            var box = parent.Node(name).Sized(size, size * 1.12f);
            box.With(new Image { Sprite = tone.RoundButton });
            box.Picture(icon, size * 0.56f).At(0, size * 0.06f);
            return box.Pressable(onClick);
        }

        /// <summary>Makes the rectangle itself a button, whatever it shows.</summary>
        public RippleButton Pressable(Action? onClick = null)
        {
            (parent.Owner.Get<Graphic>() ?? parent.With(new Image { Color = Color.Clear })).CatchesPointer = true;

            // Wide buttons grow by the same distance as small ones, not by the same share.
            var growth = Math.Clamp(22 / MathF.Max(parent.Width, parent.Height), 0.02f, 0.15f);
            return parent.With(new RippleButton { activeScale = 1 + growth, onClick = onClick });
        }

        /// <summary>A masked list that scrolls up and down. Rows go into its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView ScrollList(float width, float height, float spacing = 14) =>
            parent.ScrollArea(
                width,
                height,
                new ColumnLayout
                {
                    Spacing = spacing,
                    Padding = new(0, 14),
                    FitsContent = true,
                }
            );

        /// <summary>A masked row that scrolls sideways.</summary>
        public ScrollView ScrollRow(float width, float height, float spacing = 14) =>
            parent.ScrollArea(
                width,
                height,
                new RowLayout
                {
                    Spacing = spacing,
                    Padding = new(14, 0),
                    FitsContent = true,
                }
            );

        /// <summary>A scroll view whose content is arranged by the layout: sideways for a row, else up and down.</summary>
        public ScrollView ScrollArea(float width, float height, Layout layout)
        {
            var sideways = layout is RowLayout;
            var viewport = parent.Node("List").Sized(width, height);
            viewport.With(new Image { Color = Color.Clear });
            viewport.With(new ClipMask());
            var content = viewport.Node("Content").Place(Anchors.TopLeft, Vector2.Zero, new(width, height));
            content.Pivot = new(0, 1);
            content.With(layout);
            var view = viewport.With(
                new ScrollView
                {
                    Content = content,
                    Viewport = viewport,
                    IsHorizontal = sideways,
                }
            );
            if (sideways)
                return view;

            var track = viewport.Node("Scroll bar").Place(Anchors.RightEdge, new(-BarWidth, 0), new(BarWidth, -36));
            view.VerticalBar = track.With(new ScrollBar { Handle = track.Shape(Surfaces.Pill, 0, 0, Palette.Muted) });
            viewport.With(new ScrollbarFader { scrollRect = view, showOnEnable = true });
            return view;
        }
    }
}
