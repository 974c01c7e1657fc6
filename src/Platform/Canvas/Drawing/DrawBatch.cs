namespace Brindlemoor.Platform;

/// <summary>A run of a draw list's indices that share a texture, a clip rectangle (in screen pixels) and a sort order.</summary>
public readonly record struct DrawBatch(
    Texture Texture,
    int FirstIndex,
    int IndexCount,
    Rect? Clip = null,
    int SortOrder = 0
);
