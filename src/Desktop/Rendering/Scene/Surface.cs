namespace Brindlemoor.Desktop;

/// <summary>All that two meshes must share to be drawn in one call.</summary>
/// <param name="IsLit">Whether light and shadow fall on it.</param>
/// <param name="Texture">Its picture, if any.</param>
/// <param name="LowestY">The world height below which it is cut off, if any.</param>
internal readonly record struct Surface(bool IsLit, Texture? Texture, float? LowestY);
