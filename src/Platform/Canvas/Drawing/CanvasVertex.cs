using System.Runtime.InteropServices;

namespace Brindlemoor.Platform;

/// <summary>A corner of an interface triangle, laid out as the renderer uploads it.</summary>
/// <param name="Position">Screen pixels from the bottom left.</param>
/// <param name="Uv">Texture coordinates; v is 0 on the texture's top row.</param>
/// <param name="Color">Premultiplied RGBA, red in the low byte.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, uint Color);
