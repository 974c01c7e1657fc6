namespace Brindlemoor.Desktop;

/// <summary>Where drawing goes: an area of a framebuffer.</summary>
internal readonly record struct Destination(uint Framebuffer, PixelArea Area)
{
    public bool IsWindow => Framebuffer == 0;

    public static Destination InWindow(PixelArea area) => new(0, area);
}
