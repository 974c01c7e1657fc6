using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>What a roof is made of.</summary>
/// <param name="Trim">The eaves and ridges.</param>
public sealed record RoofStyle(Paint Paint, Paint Trim, Tiling Tiling);
