using SkiaSharp;

namespace Brindlemoor.Platform;

/// <summary>
/// A picture for the interface: a texture, or a vector drawing that is painted only once it is seen and at the size
/// it is seen at, so that it stays sharp in any window.
/// </summary>
public sealed class Sprite : Asset
{
    private const float LongestSideInPixels = 1024;
    private const float ScaleStepsPerOctave = 6;

    private readonly Action<SKCanvas>? paint;
    private Texture? texture;

    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public Sprite(Texture texture, Rect region)
    {
        this.texture = texture;
        Region = region;
    }

    /// <param name="paint">Draws within the given size, y pointing down.</param>
    public Sprite(float width, float height, Action<SKCanvas> paint)
    {
        this.paint = paint;
        Region = new Rect(0, 0, width, height);
    }

    /// <summary>The sprite's pixels within <see cref="Texture"/>, from the top left.</summary>
    public Rect Region { get; }

    public Vector2 Size => Region.Size;

    /// <summary>How many of its pixels make one unit when it is shown in the world.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The rim that keeps its size while the middle stretches (nine-slice).</summary>
    public Insets Border { get; init; }

    /// <summary>The most pixels worth painting per unit of size. Glows and gradients need few.</summary>
    public float MaxDetail { get; init; } = float.MaxValue;

    /// <summary>The texture that holds the sprite. A drawing gets one of its own, at its own size, on first use.</summary>
    public Texture Texture => texture ??= Texture.Paint((int)Size.X, (int)Size.Y, canvas => paint?.Invoke(canvas));

    public static Sprite Painted(float width, float height, Action<SKCanvas> paint) => new(width, height, paint);

    /// <summary>Draws a painted sprite as part of another drawing.</summary>
    public void PaintOn(SKCanvas canvas, SKRect target)
    {
        var saved = canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Size.X, target.Height / Size.Y);
        paint?.Invoke(canvas);
        canvas.RestoreToCount(saved);
    }

    internal AtlasSlot Resolve(Atlas atlas, float pixelsPerUnit)
    {
        if (paint is null)
        {
            var texel = Vector2.One / new Vector2(Texture.Width, Texture.Height);
            return new(Texture, new Rect(Region.Min * texel, Size * texel));
        }

        // Stepped, so that a rectangle whose size is animated does not fill the atlas with near copies.
        var steps = MathF.Round(MathF.Log2(MathF.Max(pixelsPerUnit, 0.01f)) * ScaleStepsPerOctave);
        var limit = MathF.Min(MaxDetail, LongestSideInPixels / MathF.Max(Size.X, Size.Y));
        var scale = MathF.Min(MathF.Pow(2, steps / ScaleStepsPerOctave), limit);
        if (!atlas.Sprites.TryGetValue((this, scale), out var slot))
        {
            var target = new SKRect(0, 0, MathF.Ceiling(Size.X * scale), MathF.Ceiling(Size.Y * scale));
            slot = atlas.Add((int)target.Width, (int)target.Height, (Sprite: this, target), static (canvas, job) =>
                job.Sprite.PaintOn(canvas, job.target)
            );
            atlas.Sprites.Add((this, scale), slot);
        }
        return slot;
    }
}
