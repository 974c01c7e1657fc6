namespace Brindlemoor.Desktop;

/// <summary>Where drawing goes: an area of a framebuffer, of which number 0 is the window.</summary>
internal readonly record struct Destination(uint Framebuffer, PixelArea Area);
