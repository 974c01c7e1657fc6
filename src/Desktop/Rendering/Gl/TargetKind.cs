namespace Brindlemoor.Desktop;

/// <summary>What a <see cref="RenderTarget"/> holds.</summary>
internal enum TargetKind
{
    Color,
    ColorWithDepth,

    /// <summary>One fine channel.</summary>
    Heights,

    /// <summary>Depths that a shader reads as numbers.</summary>
    Depth,

    /// <summary>Depths that a shader compares with.</summary>
    Shadow,
}
