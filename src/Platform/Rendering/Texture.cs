using System.Buffers.Binary;
using SkiaSharp;

namespace Brindlemoor.Platform;

/// <summary>
/// A picture or a volume of premultiplied RGBA bytes. The first row is the top of a picture and lies at v = 0.
/// </summary>
public class Texture : Asset
{
    private const int BytesPerPixel = 4;

    private int firstChangedRow;
    private int endChangedRow;

    public Texture(int width, int height, int depth = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(depth);
        (Width, Height, Depth) = (width, height, depth);
    }

    public int Width { get; }
    public int Height { get; }
    public int Depth { get; }

    /// <summary>Row after row, slice after slice. Call <see cref="MarkChanged"/> after writing here.</summary>
    public byte[] Pixels => field ??= new byte[Width * Height * Depth * BytesPerPixel];

    /// <summary>Blends between pixels when set; shows them as hard squares otherwise.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>Tiles beyond 0..1 when set; repeats the edge otherwise.</summary>
    public bool Repeats { get; init; }

    /// <summary>Grows with every change, so that a renderer can tell when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>One pixel, with straight (not premultiplied) alpha.</summary>
    public Color this[int x, int y, int z = 0]
    {
        get
        {
            var pixel = PixelAt(x, y, z);
            float alpha = pixel[3];
            return alpha == 0 ? default : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
        }
        set
        {
            BinaryPrimitives.WriteUInt32LittleEndian(PixelAt(x, y, z), value.Shade(Maths.Clamp01(value.A)).Pack());
            MarkRowsChanged(y, 1);
        }
    }

    /// <summary>A picture drawn with vector graphics, the origin at its top left.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        using var bitmap = new SKBitmap(texture.Format);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }
        texture.Write(0, 0, width, height, bitmap.GetPixelSpan());
        return texture;
    }

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>A picture read from the bytes of an image file, such as a PNG; null when they are not one.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, bool smooth = true)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width <= 0 || codec.Info.Height <= 0)
            return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height) { Smooth = smooth };
        using var bitmap = SKBitmap.Decode(codec, texture.Format);
        if (bitmap is null)
            return null;
        texture.Write(0, 0, texture.Width, texture.Height, bitmap.GetPixelSpan());
        return texture;
    }

    /// <summary>A copy with a rim of one colour around whatever is not transparent.</summary>
    public Texture Outlined(Color color, float pixels) => Paint(Width, Height, canvas =>
        {
            const int Stamps = 12;
            using var image = SKImage.FromPixelCopy(Format, Pixels);
            using var tint = SKColorFilter.CreateBlendMode(
                (SKColor)new SKColorF(color.R, color.G, color.B, color.A),
                SKBlendMode.SrcIn
            );
            using var rim = new SKPaint { ColorFilter = tint };
            var smooth = new SKSamplingOptions(SKFilterMode.Linear);
            for (var i = 0; i < Stamps; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Stamps);
                canvas.DrawImage(image, sin * pixels, cos * pixels, smooth, rim);
            }
            canvas.DrawImage(image, 0, 0, smooth);
        });

    /// <summary>Replaces a rectangle with tightly packed premultiplied pixels.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(x);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(x + width, Width);
        var stride = width * BytesPerPixel;
        for (var row = 0; row < height; row++)
            pixels.Slice(row * stride, stride).CopyTo(Pixels.AsSpan(((y + row) * Width + x) * BytesPerPixel));
        MarkRowsChanged(y, height);
    }

    public void MarkChanged() => MarkRowsChanged(0, Height);

    /// <summary>The rows written since the last call: a new glyph then costs a strip of its atlas, not all of it.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (firstChangedRow, endChangedRow - firstChangedRow);
        firstChangedRow = endChangedRow = 0;
        return rows;
    }

    /// <summary>Called before the pixels are shown, so that a costly picture is only made if someone looks.</summary>
    public virtual void Prepare() { }

    /// <summary>The picture as a PNG file; without <paramref name="keepAlpha"/> it is laid over black.</summary>
    public byte[] ToPng(bool keepAlpha = true)
    {
        Prepare();
        using var image = SKImage.FromPixelCopy(keepAlpha ? Format : Format.WithAlphaType(SKAlphaType.Opaque), Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private Span<byte> PixelAt(int x, int y, int z) =>
        Pixels.AsSpan(((z * Height + y) * Width + x) * BytesPerPixel, BytesPerPixel);

    private void MarkRowsChanged(int first, int count)
    {
        firstChangedRow = endChangedRow == 0 ? first : Math.Min(firstChangedRow, first);
        endChangedRow = Math.Max(endChangedRow, first + count);
        Version++;
    }
}
