using SkiaSharp;

namespace Brindlemoor.Platform;

/// <summary>
/// Holds glyphs and painted sprites, each rasterised at the size it has on screen. Sharing one texture lets nearly
/// all of the interface go out in a single batch.
/// </summary>
internal sealed class Atlas
{
    private const int PageSize = 2048;
    private const int PagesBeforeReset = 3;
    private const int ShelfStep = 8;

    private readonly List<Texture> pages = [];
    private readonly List<Shelf> shelves = [];
    private AtlasSlot? white;
    private Vector2 screenSize;
    private int page;
    private int nextShelfY;

    /// <summary>Changes whenever the slots handed out so far become invalid.</summary>
    public int Generation { get; private set; }

    public Dictionary<(Sprite Sprite, float Scale), AtlasSlot> Sprites { get; } = [];
    public Dictionary<GlyphKey, Glyph> Glyphs { get; } = [];

    /// <summary>The texts painted whole, and those met once so far; see <see cref="TextPictures"/>.</summary>
    public Dictionary<int, TextPictures.Painted> Texts { get; } = [];
    public HashSet<int> TextsSeen { get; } = [];

    /// <summary>Room for laying out the letters of one text at a time.</summary>
    public List<TextPictures.Letter> Letters { get; } = [];

    public AtlasSlot White => white ??= AddWhite();

    /// <summary>Forgets everything when a resize has made it useless, or when old pictures have piled up.</summary>
    public void BeginFrame(Vector2 screen)
    {
        if (screen == screenSize && page < PagesBeforeReset)
            return;

        screenSize = screen;
        Sprites.Clear();
        Glyphs.Clear();
        Texts.Clear();
        TextsSeen.Clear();
        shelves.Clear();
        white = null;
        page = nextShelfY = 0;
        Generation++;
    }

    /// <summary>Paints a new picture of the given size in pixels.</summary>
    public AtlasSlot Add<TState>(int width, int height, TState state, Action<SKCanvas, TState> paint)
    {
        // A clear rim keeps the neighbours from bleeding in under filtering.
        using var bitmap = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(1, 1);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        paint(canvas, state);
        return Place(width, height, bitmap.GetPixelSpan());
    }

    /// <summary>Copies in a picture painted already: premultiplied RGBA, rows from the top.</summary>
    public AtlasSlot Add(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var rimmed = new byte[(width + 2) * (height + 2) * 4];
        for (var row = 0; row < height; row++)
            pixels.Slice(row * width * 4, width * 4).CopyTo(rimmed.AsSpan(((row + 1) * (width + 2) + 1) * 4));
        return Place(width, height, rimmed);
    }

    private AtlasSlot Place(int width, int height, ReadOnlySpan<byte> rimmed)
    {
        var (x, y) = Reserve(width + 2, height + 2, out var texture);
        texture.Write(x, y, width + 2, height + 2, rimmed);

        const float Texel = 1f / PageSize;
        return new(texture, new Rect((x + 1) * Texel, (y + 1) * Texel, width * Texel, height * Texel));
    }

    private AtlasSlot AddWhite()
    {
        var slot = Add(4, 4, SKColors.White, static (canvas, color) => canvas.DrawColor(color));
        return slot with { Uv = new Rect(slot.Uv.Center.X, slot.Uv.Center.Y, 0, 0) };
    }

    private (int X, int Y) Reserve(int width, int height, out Texture texture)
    {
        var index = FindShelf(width, height);
        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + width };
        while (pages.Count <= shelf.Page)
            pages.Add(new Texture(PageSize, PageSize));
        texture = pages[shelf.Page];
        return (shelf.Used, shelf.Y);
    }

    private int FindShelf(int width, int height)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (height <= shelf.Height && shelf.Height <= height * 3 / 2 + ShelfStep && shelf.Used + width <= PageSize)
                return i;
        }

        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (nextShelfY + shelfHeight > PageSize)
        {
            page++;
            nextShelfY = 0;
        }
        shelves.Add(new(page, nextShelfY, shelfHeight, 0));
        nextShelfY += shelfHeight;
        return shelves.Count - 1;
    }

    private readonly record struct Shelf(int Page, int Y, int Height, int Used);
}
