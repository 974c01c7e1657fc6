using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>The colours and shape of a floating island.</summary>
/// <param name="Top">Grass, sand or snow.</param>
/// <param name="Soil">The band below the rim.</param>
/// <param name="Rock">The crags underneath.</param>
public sealed record IslandStyle(Paint Top, Paint Soil, Paint Rock)
{
    /// <summary>What grows or lies on top of the undug ground; none leaves the first stratum bare.</summary>
    public Paint? Cover { get; init; }

    /// <summary>What hangs from the rim: vines, roots or icicles.</summary>
    public Paint? Fringe { get; init; }

    /// <summary>How round the corners are, in cells.</summary>
    public double CornerRadius { get; init; } = 4.5;
}
