/*
 * Blurs a destination in place by shrinking it to half size, blurring that sideways into a target
 * 240 rows high, then vertically into another, and copying the result back over the destination.
 */
using Silk.NET.OpenGL;

namespace Brindlemoor.Desktop;

/// <summary>Blurs what has been drawn so far. The work is done on a small copy, which blurs it too.</summary>
internal sealed class BlurPass(Gpu gpu)
{
    private const int SmallHeight = 240;
    /// <summary>
    /// At a width of 4 the stride is 1/240 of the picture's height, one row of the small copy.
    /// </summary>
    private const float StrideForEachUnitOfWidth = 0.25f / SmallHeight;

    private readonly RenderTarget half = new(gpu.Gl, TargetKind.Color);
    private readonly RenderTarget across = new(gpu.Gl, TargetKind.Color);
    private readonly RenderTarget blurred = new(gpu.Gl, TargetKind.Color);

    public void Draw(float width, Destination destination)
    {
        if (width <= 0)
            return;

        var area = destination.Area;
        // Keeps the area's proportions, rounded down: 1920 by 1080 gives 426 by 240.
        var smallWidth = SmallHeight * area.Width / area.Height;
        half.Resize(area.Width / 2, area.Height / 2);
        across.Resize(smallWidth, SmallHeight);
        blurred.Resize(smallWidth, SmallHeight);

        var stride = width * StrideForEachUnitOfWidth;
        gpu.Blit(destination, half.Whole, ClearBufferMask.ColorBufferBit);
        // A share of the width spans more pixels than the same share of the height on a wide
        // picture, so the sideways stride is scaled down, by 0.5625 at 16:9, to blur equally far
        // both ways.
        gpu.Blur(half, across, new Vector2(stride * area.Height / area.Width, 0));
        gpu.Blur(across, blurred, new Vector2(0, stride));
        gpu.Copy(blurred, destination, blend: false);
    }
}
