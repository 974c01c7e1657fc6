namespace Brindlemoor.Platform;

/// <summary>A picture's place in a texture, in texture coordinates from the top left.</summary>
internal readonly record struct AtlasSlot(Texture Texture, Rect Uv);
