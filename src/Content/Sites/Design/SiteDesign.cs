using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>
/// What a site looks like. Everything is drawn in cells, with the origin in the middle of the dig at the level of the
/// island's top. Where people can walk and dig is worked out from the shapes: see <see cref="SitePlan"/>.
/// </summary>
public abstract class SiteDesign
{
    /// <summary>The English name, as in the location's text key.</summary>
    public abstract string Name { get; }

    /// <summary>The side of the square block of ground.</summary>
    public abstract int DigWidth { get; }

    /// <summary>The cells of island on each side of the ground.</summary>
    public virtual int Margin => 4;

    /// <summary>The ground from the top down. Their layers add up to its height.</summary>
    public abstract Stratum[] Strata { get; }

    public abstract IslandStyle Island { get; }

    public virtual Climate Climate => new();

    public int DigHeight => Strata.Sum(stratum => stratum.Layers);

    public int IslandWidth => DigWidth + 2 * Margin;

    /// <summary>What lies buried. It must leave the outermost cells of the ground free.</summary>
    public abstract void Building(Model m);

    /// <summary>What stands on the island from the start.</summary>
    public abstract void Scenery(Model m);

    /// <summary>What the player can add, in the order of the shop.</summary>
    public abstract void Ornaments(OrnamentList ornaments);
}
