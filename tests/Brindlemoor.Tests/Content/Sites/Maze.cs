/*
 * Builds an awkward site for the map and digging tests, with a tall walled shaft, a closed room, a
 * canopy and scenery walls that cut off a corner. The public points are cell centres within that
 * geometry. SiteMapTests finds cells by exact equality with them, so a box that moves or a new
 * DigWidth may call for new points.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Content.Sites;

namespace Brindlemoor.Tests.Content;

/// <summary>A site made of everything that could trap a worker, and taller than its stair is long.</summary>
internal sealed class Maze : SiteDesign
{
    public static readonly Vector3 InShaft = new(-2.5f, 13.5f, -2.5f);
    public static readonly Vector3 InRoom = new(2.5f, 1.5f, -2.5f);
    public static readonly Vector3 UnderCanopy = new(3.5f, 6.5f, 3.5f);
    public static readonly Vector3 FarUnderCanopy = new(3.5f, 2.5f, 3.5f);
    public static readonly Vector3 BehindWall = new(4.5f, -0.5f, 7.5f);

    private const int Grey = 0x808080;

    public override string Name => "Maze";
    public override int DigWidth => 12;
    public override Stratum[] Strata => [new(14, Grey)];
    public override IslandStyle Island => new(Grey, Grey, Grey);

    public override void Building(Model m)
    {
        foreach (var wall in m.At(-2.5, 0, -2.5).Sides(4, 4))
            wall.Box(5, 15, 1, Grey);
        foreach (var wall in m.At(3, 0, -2).Sides(3, 3))
            wall.Box(4, 5, 1, Grey);
        m.At(3, 5, -2).Box(4, 1, 4, Grey);
        m.At(1.5, 0, 2.5).Box(1, 7, 1, Grey).Box(7, 1, 5, Grey);
    }

    public override void Scenery(Model m)
    {
        m.At(2.5, 0, 8).Box(1, 2, 4, Grey);
        m.At(8, 0, 2.5).Box(4, 2, 1, Grey);
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        // Half a unit up takes the cell centre at y -0.5 to height 0, where the walls stand too.
        ornaments.Appearing("Flag").At(BehindWall + Vector3.UnitY / 2).Flag(2, Grey);
        ornaments.Dropped("Jar").At(0, 8, 3).Jar(1, Grey, Grey);
    }
}
