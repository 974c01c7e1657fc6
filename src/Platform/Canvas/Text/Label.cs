using System.Runtime.InteropServices;

namespace Brindlemoor.Platform;

/// <summary>Text on a canvas, with <c>&lt;color=#rrggbb&gt;</c> tags, an outline and a drop shadow.</summary>
public class Label : Graphic
{
    private const float SmallestShrink = 0.45f;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.001f;

    private TextBlock? block;
    private bool textChanged;

    public Label() => CatchesPointer = false;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => ChangeText(ref field, value ?? "");
    } = "";

    public Font Font
    {
        get;
        set => ChangeText(ref field, value);
    } = Font.Black;

    public float FontSize
    {
        get;
        set => ChangeText(ref field, value);
    } = 40;

    public FontStyle Style
    {
        get;
        set => Change(ref field, value);
    }

    public TextAlign Align
    {
        get;
        set => Change(ref field, value);
    } = TextAlign.Center;

    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes a text that is too large for its rectangle smaller, down to a little under half.</summary>
    public bool ShrinkToFit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In a row, takes the width of its text, or what is left of the row when that is less.</summary>
    public bool HugsText { get; set; }

    public float OutlineWidth
    {
        get;
        set => Change(ref field, value);
    }

    public Color OutlineColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Black;

    /// <summary>Where a copy of the text in the outline's colour is drawn behind it; zero for no shadow.</summary>
    public Vector2 ShadowOffset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The width of the text at its full size, unwrapped.</summary>
    public float NaturalWidth => Broken(float.MaxValue).Width * FontSize + 2 * OutlineWidth;

    /// <summary>The height of the text at its full size in the rectangle's width.</summary>
    public float NaturalHeight => BrokenAt(FontSize).Lines.Length * Font.LineHeight * FontSize;

    /// <summary>The font size that the text is drawn at.</summary>
    public float FittedSize
    {
        get
        {
            var size = FontSize;
            while (ShrinkToFit && size * ShrinkStep >= FontSize * SmallestShrink && !Fits(size))
                size *= ShrinkStep;
            return size;
        }
    }

    /// <summary>Whether the text spills out of its rectangle or has a word cut in two.</summary>
    public bool Overflows => !Fits(FittedSize);

    internal override bool SnapsToPixels => true;

    // Rising texts fade all the way up.
    internal override bool FadesWhole => true;

    protected override void BuildMesh(CanvasMesh mesh)
    {
        var size = FittedSize;
        var text = BrokenAt(size);
        var shrink = size / FontSize;
        var rim = OutlineColor;
        var shadow = ShadowOffset == Vector2.Zero ? (Vector2?)null : ShadowOffset * shrink;

        // A letter drawn three times over is what a screen full of text pays for on a software rasteriser. An outline
        // and its shadow are of one colour, so each letter's two are painted as one picture; and a text that is shown
        // again and again is painted whole.
        var letters = mesh.Atlas.Letters;
        if (OutlineWidth > 0)
            AddLetters(mesh, text, size, OutlineWidth * shrink, Vector2.Zero, shadow, rim);
        else if (shadow is { } offset)
            AddLetters(mesh, text, size, 0, offset, null, rim);
        var layered = letters.Count > 0;
        AddLetters(mesh, text, size, 0, Vector2.Zero, null, null);

        if (layered && TextPictures.Find(mesh.Atlas, CollectionsMarshal.AsSpan(letters)) is { } whole)
        {
            letters.Clear();
            letters.Add(new(whole, Vector2.Zero, Color.White));
        }
        foreach (var (glyph, origin, color) in letters)
        {
            mesh.Texture = glyph.Slot.Texture;
            mesh.AddQuad(
                new Rect((origin + glyph.Pixels.Min) / mesh.PixelScale, glyph.Pixels.Size / mesh.PixelScale),
                color,
                glyph.Slot.Uv
            );
        }
        letters.Clear();
    }

    /// <summary>Lays out one layer of the text, after those laid out before it.</summary>
    private void AddLetters(
        CanvasMesh mesh,
        TextBlock text,
        float size,
        float outline,
        Vector2 shift,
        Vector2? shadow,
        Color? ink
    )
    {
        var scale = mesh.PixelScale;
        var area = new Insets(OutlineWidth, 0).Shrink(Rect);
        var (down, across) = Math.DivRem((int)Align, 3);
        var lineHeight = Font.LineHeight * size;

        // Capitals, not the font's whole line, are centred: that is what looks centred on a button.
        var top = area.YMax - (area.Height - text.Lines.Length * lineHeight) * down / 2;
        var baseline = top - (lineHeight + Font.CapHeight * size) / 2;
        var key = new GlyphKey(
            Font,
            Style,
            ' ',
            ToQuarter(MathF.Min(size * scale, 1000)),
            ToQuarter(outline * scale),
            0
        );
        foreach (var line in text.Lines)
        {
            var x = area.X + (area.Width - line.Width * size) * across / 2 + shift.X;
            var y = MathF.Round(baseline * scale) + MathF.Round(shift.Y * scale);
            // The shadow's pen is followed on its own, so that it lands on the very pixels a layer of its own would.
            var shadowX = x + (shadow?.X ?? 0);
            var shadowY = MathF.Round((shadow?.Y ?? 0) * scale);
            foreach (var letter in text.Letters[line.Letters])
            {
                var pen = ToQuarter(x * scale);
                var origin = new Vector2(MathF.Floor(pen), y);
                var echo = shadow is null ? (Vector2?)null : new Vector2(ToQuarter(shadowX * scale) - pen, shadowY);
                var glyph = Glyph.From(
                    mesh.Atlas,
                    key with
                    {
                        Letter = letter.Value,
                        Shift = pen - origin.X,
                        Echo = echo,
                    }
                );
                x += letter.Advance * size;
                shadowX += letter.Advance * size;
                if (glyph.Pixels.Width == 0)
                    continue;

                var color = ink ?? letter.Color ?? (Color with { A = 1 });
                mesh.Atlas.Letters.Add(new(glyph, origin, color));
            }
            baseline -= lineHeight;
        }
    }

    private static float ToQuarter(float pixels) => MathF.Round(pixels * 4) / 4;

    private bool Fits(float size)
    {
        var text = BrokenAt(size);
        var height = ((text.Lines.Length - 1) * Font.LineHeight + 1) * size;
        return !text.CutsWord && text.Width <= LineWidthAt(size) && height <= Rect.Height + Tolerance;
    }

    private float LineWidthAt(float size) => (Rect.Width - 2 * OutlineWidth) / size + Tolerance;

    private TextBlock BrokenAt(float size) => Broken(Wrap ? LineWidthAt(size) : float.MaxValue);

    private TextBlock Broken(float lineWidth)
    {
        if (block is null || textChanged)
        {
            (block ??= new()).Read(Text, Font);
            textChanged = false;
        }
        block.Break(lineWidth);
        return block;
    }

    private void ChangeText<T>(ref T stored, T value)
    {
        if (!Change(ref stored, value))
            return;
        textChanged = true;
        if (HugsText && IsRunning && Transform.Parent is { } row)
            Layout.Changed(row);
    }
}
