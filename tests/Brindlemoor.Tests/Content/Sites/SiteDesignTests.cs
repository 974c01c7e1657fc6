/*
 * Checks each design in the catalogue for what play and rendering need of it. Two theories take a
 * design's name, have SiteCatalog plan the site, build its models and inspect the resulting
 * meshes, cells and ornaments. The fact about bathers goes round the plan and fills raw models
 * from the designs, because it must tell a pool's own faces from the rest.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Content.Sites;
using Brindlemoor.Simulation;

namespace Brindlemoor.Tests.Content;

/// <summary>What every site owes the player, whoever drew it.</summary>
public sealed class SiteDesignTests : EngineTest
{
    // Half the width of a sitting figure.
    private const float IslanderReach = 0.35f;

    public static TheoryData<string> Sites => [.. SiteCatalog.Designs.Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(Sites))]
    public void A_site_shows_its_tip_and_has_room_treasure_ornaments_and_lamps(string site)
    {
        var plan = SiteCatalog.Plan(site);
        var parts = plan.BuildBuilding().GetAllInChildren<MeshRenderer>(includeInactive: true);
        // The highest mesh must reach a full unit above the dig's height, so something shows
        // before the first block is gone.
        Assert.True(parts.Max(part => part.Bounds.Max.Y) >= plan.Design.DigHeight + 1, "The tip is buried.");

        Assert.True(plan.Map.Cells.Count(cell => cell.Cheer) >= 20, "Scenery leaves no room to cheer.");
        Assert.True(plan.Map.Cells.Count(cell => cell.Sleep) >= 6, "Scenery leaves no room to sleep.");
        Assert.True(plan.Deposits.Count >= 3, "The walls have no room for treasure.");
        Assert.InRange(plan.Ornaments.Count, 6, 12);
        Assert.Distinct(plan.Ornaments.Select(ornament => ornament.Key));
        // Distinct keys and a count of 6 to 12 say nothing about timing, so the earliest ornament
        // is checked separately.
        Assert.True(plan.Ornaments.Min(ornament => ornament.ReadyAt) <= 0.3f, "No ornament comes early.");

        var dig = plan.Map.Grid.DigBounds;
        Assert.All(plan.BuildScenery().GetAllInChildren<RandomIdleAnimator>(includeInactive: true), islander =>
        {
            var (x, z) = (islander.Transform.Position.X, islander.Transform.Position.Z);
            // Distance outside the dig along the axis where the figure is farthest out, negative
            // when it is inside. With a dig from -6 to 6 on both axes, a figure at (7, 0) gets
            // max(-13, 1) = 1 for x and -6 for z, so 1 in all.
            var clear = MathF.Max(MathF.Max(dig.Min.X - x, x - dig.Max.X), MathF.Max(dig.Min.Z - z, z - dig.Max.Z));
            Assert.True(clear >= IslanderReach, $"An islander at ({x}, {z}) sits on the ground that is dug.");
            // The farther axis decides, since the island is measured as a square round the origin.
            Assert.True(MathF.Max(MathF.Abs(x), MathF.Abs(z)) <= plan.Design.IslandWidth / 2f - IslanderReach);
        });

        plan.Light.Prepare();
        // Each texel is four bytes. The fourth is left out, so a high value there can't pass for a
        // bright lamp.
        Assert.Contains(plan.Light.Pixels.Chunk(4), texel => texel[..3].Max() > 128);
    }

    // The renderer takes the colour, normal and glow of a lit triangle from one of its corners.
    [Theory]
    [MemberData(nameof(Sites))]
    public void What_is_lit_at_a_site_is_painted_face_by_face(string site)
    {
        var plan = SiteCatalog.Plan(site);
        // A part without a material gives a null shading and is counted as lit, so it is checked
        // too. Parts without a mesh are dropped here, which is what permits the null-forgiving
        // read below.
        var lit = new[] { plan.BuildFinished(), plan.BuildScenery() }
            .SelectMany(root => root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            .Where(part =>
                part.Mesh is not null && part.Material?.Shading is null or Shading.Lit or Shading.Transparent
            );
        Assert.All(lit, part =>
        {
            var mesh = part.Mesh!;
            // Each run of three indices is one triangle, and its corners index the vertex lists.
            foreach (var corners in mesh.Triangles.Chunk(3))
            {
                Assert.True(Alike(mesh.Colors, corners), $"{part.Owner.Name} blends its colours.");
                Assert.True(Alike(mesh.Normals, corners), $"{part.Owner.Name} is rounded.");
                Assert.True(Alike(mesh.Glows, corners), $"{part.Owner.Name} blends its glow.");
            }
        });

        // An empty list means the mesh doesn't carry that channel, which passes. Otherwise the
        // corners must equal the first exactly, with no tolerance.
        static bool Alike<T>(List<T> values, int[] corners) =>
            values.Count == 0
            || corners.All(corner => EqualityComparer<T>.Default.Equals(values[corner], values[corners[0]]));
    }

    [Fact]
    public void Bathers_walk_to_their_pool_over_open_ground()
    {
        // Counts the pools tested, so that the test can't pass merely because no design has one.
        var walks = 0;
        foreach (var design in SiteCatalog.Designs)
        {
            var (building, scenery, ornaments) = (new Model(), new Model(), new OrnamentList());
            design.Building(building);
            design.Scenery(scenery);
            design.Ornaments(ornaments);
            var grid = new SiteGrid(design.DigWidth, design.DigHeight, design.Margin);
            foreach (
                var bath in ornaments.Designs.Where(ornament => Spot(ornament.Model, PartNames.BathEntry) is not null)
            )
            {
                // The pool's own rim is where they hop from, so only everything else is in the way.
                var others = ornaments
                    .Designs.Where(other => other != bath)
                    .Select(other => other.Model)
                    .Append(building)
                    .Append(scenery);
                // Built anew for each pool, because the set of obstacles leaves out that pool and
                // differs each time.
                var solid = new Occupancy(grid, others.SelectMany(model => model.AllFaces));
                var (entry, edge) = (
                    Spot(bath.Model, PartNames.BathEntry)!.Value,
                    Spot(bath.Model, PartNames.BathEdge)!.Value
                );
                // Samples the straight line between the two spots at steps of a twentieth.
                for (var step = 0f; step <= 1; step += 0.05f)
                {
                    // Taking off the corner of cell zero turns a world position into grid units,
                    // and the floor picks the cell: with a corner at x -10, x -7.3 becomes 2.7 and
                    // column 2. Y is set to 0 so that the height of the rim doesn't matter.
                    var cell = Vector3Int.Floor(Vector3.Lerp(entry, edge, step) - grid.Corner(Vector3Int.Zero)) with
                    {
                        Y = 0,
                    };
                    Assert.False(grid.IsInDig(cell), $"{design.Name}: the bathers walk over the dig at {cell}.");
                    Assert.True(solid.Share(cell, 0, 1.6f) < 0.1f, $"{design.Name}: the bathers walk through {cell}.");
                }
                walks++;
            }
        }
        Assert.NotEqual(0, walks);

        // Gives null for a model without such a part, which is how the loop above tells pools from
        // other ornaments.
        static Vector3? Spot(Model model, string name) => model.Parts.FirstOrDefault(part => part.Name == name)?.Origin;
    }
}
