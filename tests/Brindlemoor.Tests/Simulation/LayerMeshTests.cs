/*
 * Checks the meshes that draw the ground, one per layer, and the crumbling cubes that stand in for
 * damaged blocks. The first tests call ConstructionSiteMeshBuilder directly with small maps of
 * whole cells and compare its rectangles, quads, texture coordinates and triangle order. The later
 * ones damage a TinySite and call Host.Step, after which the layers and the cubes of
 * ModifiedBlocksManager must match the blocks. Those cubes need a manager placed before the site
 * is made. Drawn and Cubes turn both into text for comparison.
 */
using Brindlemoor.Content;
using Brindlemoor.Simulation;

namespace Brindlemoor.Tests.Simulation;

public sealed class LayerMeshTests : EngineTest
{
    /// <summary>
    /// With four layers and a map of two by two, each cell is a cube of side 1, so expected
    /// coordinates can be read straight off the cell.
    /// </summary>
    private static readonly Bounds Box = Bounds.FromMinMax(Vector3.Zero, new(2, 4, 2));

    [Fact]
    public void Rectangles_grow_along_x_first()
    {
        var regions = ConstructionSiteMeshBuilder.GetRegions(
            new[,]
            {
                { true, true },
                { true, false },
            },
            Box,
            layerCount: 4,
            layer: 1
        );

        // Growing along z first would give (0, 0) to (0, 1) and a lone (1, 0) instead. The second
        // region, cell (0, 1) in layer 1, fills x 0 to 1, y 1 to 2 and z 1 to 2.
        Assert.Equal(
            [(new(0, 0), new(1, 0)), (new(0, 1), new(0, 1))],
            regions.Select(r => (r.startCoords, r.endCoords))
        );
        Assert.Equal(Bounds.FromMinMax(new(0, 1, 1), new(1, 2, 2)), regions[1].bounds);
    }

    [Fact]
    public void Each_face_shows_its_share_of_a_texture_that_spans_the_ground()
    {
        var mesh = ConstructionSiteMeshBuilder.CreateLayerMesh(
            new[,]
            {
                { true, false },
                { false, false },
            },
            Box,
            layerCount: 4,
            layer: 2,
            new()
        );

        // Layer 2 is one below the top and takes the texture's cell from u 0.5 to 1 and v 0 to
        // 0.5. The block covers half the ground each way, so it shows half of that, with u running
        // backwards: 1 to 0.75.
        Vector2[] top = [new(1, 0), new(0.75f, 0), new(1, 0.25f), new(0.75f, 0.25f)];
        // A side shows half the width, and layer 2 of 4 spans the heights 2/4 to 3/4.
        Vector2[] side = [new(0.5f, 0.5f), new(0.5f, 0.75f), new(1, 0.5f), new(1, 0.75f)];
        Assert.Equal([.. top, .. side, .. side], mesh.Uvs);
        Assert.All(mesh.Triangles.Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The winding decides which way a triangle faces, so the cross product of its edges
            // has to agree with the stored normal.
            Assert.Equal(mesh.Normals[corners[0]], Vector3.Cross(b - a, c - a).Normalized());
        });
    }

    [Fact]
    public void Side_faces_against_a_whole_cell_of_the_layer_only_cast_shadows()
    {
        // Two rectangles: the first one's front meets the second on one cell and the dug corner on the other.
        var mesh = ConstructionSiteMeshBuilder.CreateLayerMesh(
            new[,]
            {
                { true, true },
                { true, false },
            },
            Box,
            layerCount: 4,
            layer: 1,
            new()
        );

        // A face without extent in x or z is a side and spans the layer's height from 1 to 2; any
        // other is a top, flat at 2.
        Bounds Face(float x0, float z0, float x1, float z1) =>
            Bounds.FromMinMax(new(x0, x0 == x1 || z0 == z1 ? 1 : 2, z0), new(x1, 2, z1));
        // Each rectangle gives a top, a front towards +z and a side towards -x; the faces turned
        // the other way are not built.
        Assert.Equal(
            [
                Face(0, 0, 2, 1),
                Face(1, 1, 2, 1),
                Face(0, 0, 0, 1),
                Face(0, 1, 1, 2),
                Face(0, 2, 1, 2),
                Face(0, 1, 0, 2),
            ],
            Quads(mesh).Take(mesh.SeenTriangleCount!.Value / 2)
        );
        // Quads that just cast shadows come last, so one count splits the mesh. Two triangles make
        // a quad, hence the halving: 12 seen triangles are the six faces above.
        Assert.Equal([Face(0, 1, 1, 1)], Quads(mesh).Skip(mesh.SeenTriangleCount.Value / 2));
    }

    [Fact]
    public void Each_layer_down_takes_the_next_cell_of_the_top_texture()
    {
        // Four cells, row by row from the bottom left; the fifth layer down starts again.
        Vector2[] lowest = [new(0, 0), new(0.5f, 0), new(0, 0.5f), new(0.5f, 0.5f), new(0, 0)];

        // Depth 0 is the top layer, so layers 4 to 0 are asked for in turn.
        var cells = Enumerable.Range(0, 5).Select(depth => TopCell(layer: 4 - depth)).ToList();

        Assert.Equal(lowest, cells.Select(cell => cell.Min));
        Assert.All(cells, cell => Assert.Equal(new Vector2(0.5f), cell.Size));
    }

    [Fact]
    public void A_hit_block_leaves_its_layer_for_one_cube_that_crumbles_in_steps()
    {
        var cubes = Place(
            new ModifiedBlocksManager
            {
                prefabs = [GameSceneBuilder.CrumblingBlock(0.25), GameSceneBuilder.CrumblingBlock(0.75)],
            }
        );
        var site = new TinySite(TinySite.Ground(1, 1, 1));
        var layer = site.Site.GetAllInChildren<BlockLayer>().Single();

        // The damage adds up to 1, 2, 3, 7 and 8 of 8 points, leaving 0.875, 0.75, 0.625, 0.125
        // and 0. The cube shown has the smallest step not below that: 0.875 has none and stays in
        // the layer's mesh, 0.625 takes 0.75 and 0.125 takes 0.25.
        foreach (
            var (damage, vertices, steps) in new (int, int, double[])[]
            {
                (1, 12, []),
                (1, 0, [0.75]),
                (1, 0, [0.75]),
                (4, 0, [0.25]),
                (1, 0, []),
            }
        )
        {
            site[0, 0, 0].TakeDamage(damage);
            Host.Step();
            Assert.Equal(vertices, layer.generatedMesh?.VertexCount);
            Assert.Equal(steps, cubes.GetAllInChildren<ModifiedBlock>().Select(cube => cube.alpha.Value));
        }
    }

    [Fact]
    public void A_new_site_takes_every_cube_of_the_last_one_back_even_on_layers_it_lacks()
    {
        var cubes = Place(new ModifiedBlocksManager { prefabs = [GameSceneBuilder.CrumblingBlock(0.75)] });
        var tall = new TinySite(TinySite.Ground(1, 3, 1));
        // The damaged block is in layer 2, which the next site, one layer high, does not have.
        // Clearing cubes layer by layer of the new site would miss it.
        tall[0, 2, 0].TakeDamage(4);
        Host.Step();
        Assert.Single(cubes.GetAllInChildren<ModifiedBlock>());

        _ = new TinySite(TinySite.Ground(1, 1, 1));

        Assert.Empty(cubes.GetAllInChildren<ModifiedBlock>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Layers_kept_up_hit_by_hit_are_those_that_a_fresh_bake_makes(int seed)
    {
        var cubes = Place(
            new ModifiedBlocksManager
            {
                prefabs = [GameSceneBuilder.CrumblingBlock(0.25), GameSceneBuilder.CrumblingBlock(0.75)],
            }
        );
        // The seed makes a failing run repeatable.
        var random = new Random(seed);
        var site = TinySite.Ruin(random);
        var layers = site.Site.GetAllInChildren<BlockLayer>();
        while (!site.Live.Completed)
        {
            // Several hits a frame, some of them on the same cell, as a crowd of workers gives.
            for (var hits = random.Next(1, 4); hits > 0 && !site.Live.Completed; hits--)
            {
                var remaining = site.Live.remainBlocks;
                remaining.ElementAt(random.Next(remaining.Count)).TakeDamage(random.Next(1, TinySite.HitPoints + 1));
            }
            Host.Step();

            // Taken before the bakes below, so that the second reading shows whether baking afresh
            // would change the cubes.
            var shown = Cubes(cubes);
            foreach (var layer in layers)
                Assert.Equal(Drawn(site.Site.BakeMesh(layer.y)), Drawn(layer.generatedMesh!));
            Assert.Equal(Cubes(cubes), shown);
        }
    }

    [Fact]
    public void Rebuilding_the_layers_replaces_every_old_one_at_once()
    {
        var site = new TinySite(TinySite.Ground(2, 3, 2));
        var before = site.Site.GetAllInChildren<BlockLayer>();

        // No frame is stepped afterwards, so the old layers must be gone as soon as the call
        // returns.
        site.Site.RecreateLayers();

        var after = site.Site.GetAllInChildren<BlockLayer>();
        Assert.Equal(3, after.Count);
        Assert.All(before, old => Assert.True(old.IsDestroyed));
        Assert.All(after, layer =>
            Assert.Equal((Vector3.Zero, Vector3.One), (layer.Transform.LocalPosition, layer.Transform.LocalScale))
        );
    }

    /// <summary>
    /// Covers positions, texture coordinates, triangles and the seen count, in order, so two meshes
    /// match just when they were built in the same sequence.
    /// </summary>
    private static string Drawn(Mesh mesh) =>
        $"{string.Join(' ', mesh.Positions)} / {string.Join(' ', mesh.Uvs)} / {string.Join(' ', mesh.Triangles)} / {mesh.SeenTriangleCount}";

    /// <summary>The box around each quad, in the order they were added.</summary>
    private static IEnumerable<Bounds> Quads(Mesh mesh) =>
        mesh
            .Positions.Chunk(4)
            .Select(corners => Bounds.FromMinMax(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max)));

    /// <summary>
    /// Position and remaining strength identify a cube, so a reused object with the same values
    /// counts as equal.
    /// </summary>
    private static string[] Cubes(ModifiedBlocksManager cubes) =>
        [.. cubes.GetAllInChildren<ModifiedBlock>().Select(cube => $"{cube.Transform.Position} {cube.alpha}")];

    private static Rect TopCell(int layer)
    {
        var mesh = ConstructionSiteMeshBuilder.CreateLayerMesh(
            new[,]
            {
                { true },
            },
            Box,
            layerCount: 5,
            layer,
            new()
        );
        // The first four vertices belong to the top face. Its u runs backwards, so the corners are
        // found by minimum and maximum, not by position in the list.
        var top = mesh.Uvs.Take(4).ToList();
        return Rect.FromMinMax(
            new(top.Min(uv => uv.X), top.Min(uv => uv.Y)),
            new(top.Max(uv => uv.X), top.Max(uv => uv.Y))
        );
    }
}
