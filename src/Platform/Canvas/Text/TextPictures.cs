namespace Brindlemoor.Platform;

/// <summary>
/// The layers of a text painted into one picture, so that an outlined text is one quad where it was two a letter.
/// Only a text that comes back is painted: a counter that changes every frame would fill the atlas with pictures shown
/// once, while the rising texts over a dig show the same few amounts again and again.
/// </summary>
internal static class TextPictures
{
    private const int MostRemembered = 4096;

    // In pixels: a large text is seldom shown in numbers, and would take a page's room.
    private const float LargestSide = 512;

    /// <summary>A letter of one layer, with its pixel origin in the text's own space and its colour.</summary>
    public readonly record struct Letter(Glyph Glyph, Vector2 Origin, Color Color);

    /// <summary>A painted text, its letters measured from the corner of its picture.</summary>
    public sealed record Painted(AtlasSlot Slot, Letter[] Letters);

    /// <summary>The picture of these letters, back to front, placed as they are; none for a text seen only once.</summary>
    public static Glyph? Find(Atlas atlas, ReadOnlySpan<Letter> letters)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var letter in letters)
            (min, max) = (
                Vector2.Min(min, letter.Origin + letter.Glyph.Pixels.Min),
                Vector2.Max(max, letter.Origin + letter.Glyph.Pixels.Max)
            );
        var hash = new HashCode();
        foreach (ref readonly var letter in letters)
            hash.Add(letter with { Origin = letter.Origin - min });
        var key = hash.ToHashCode();

        var area = Rect.FromMinMax(min, max);
        if (area.Width > LargestSide || area.Height > LargestSide)
            return null;
        if (atlas.Texts.TryGetValue(key, out var painted))
            return Matches(painted.Letters, letters, min) ? new Glyph(painted.Slot, area) : null;
        if (atlas.TextsSeen.Count >= MostRemembered)
            atlas.TextsSeen.Clear();
        if (atlas.TextsSeen.Add(key))
            return null;

        var placed = new Letter[letters.Length];
        for (var i = 0; i < letters.Length; i++)
            placed[i] = letters[i] with { Origin = letters[i].Origin - min };
        var slot = Paint(atlas, placed, area.Size);
        atlas.Texts.Add(key, new Painted(slot, placed));
        return new Glyph(slot, area);
    }

    private static bool Matches(Letter[] painted, ReadOnlySpan<Letter> letters, Vector2 corner)
    {
        if (painted.Length != letters.Length)
            return false;
        for (var i = 0; i < painted.Length; i++)
            if (painted[i] != letters[i] with { Origin = letters[i].Origin - corner })
                return false;
        return true;
    }

    // Blends the letters as the card would blend their quads, each colour as the quad would carry it.
    private static AtlasSlot Paint(Atlas atlas, Letter[] letters, Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        var sum = new Vector4[width * height];
        foreach (var letter in letters)
        {
            var packed = (letter.Color.WithAlpha(1) * letter.Color.A).Pack();
            var ink = new Vector4(packed & 0xFF, packed >> 8 & 0xFF, packed >> 16 & 0xFF, packed >> 24) / 255;
            var (glyph, texture) = (letter.Glyph, letter.Glyph.Slot.Texture);
            var (left, top) = (
                (int)MathF.Round(glyph.Slot.Uv.X * texture.Width),
                (int)MathF.Round(glyph.Slot.Uv.Y * texture.Height)
            );
            // The picture's rows run down from the text's top.
            var (x, y) = ((int)(letter.Origin.X + glyph.Pixels.X), (int)(size.Y - letter.Origin.Y - glyph.Pixels.YMax));
            for (var row = 0; row < glyph.Pixels.Height; row++)
            for (var column = 0; column < glyph.Pixels.Width; column++)
            {
                var cover = texture.Pixels[((top + row) * texture.Width + left + column) * 4 + 3] / 255f;
                ref var under = ref sum[(y + row) * width + x + column];
                under = ink * cover + under * (1 - ink.W * cover);
            }
        }

        var bytes = new byte[width * height * 4];
        for (var i = 0; i < sum.Length; i++)
        {
            var pixel = Vector4.Round(sum[i] * 255);
            (bytes[i * 4], bytes[i * 4 + 1], bytes[i * 4 + 2], bytes[i * 4 + 3]) = (
                (byte)pixel.X,
                (byte)pixel.Y,
                (byte)pixel.Z,
                (byte)pixel.W
            );
        }
        return atlas.Add(width, height, bytes);
    }
}
