/*
 * Tests the modelling kit by measuring the meshes it produces: volume, direction of faces, closed
 * edges and number of triangles. Shapes are drawn through a Model or through a place derived from
 * it, such as At, Turn or Mirrored, and all end up in the mesh that ToMesh builds from that model.
 * Several tests build a mesh twice, in full and with something saved, and compare the two. The
 * last test goes on to a scene object, to see a moving part turn.
 */
using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Tests.Content;

public sealed class ModelTests : EngineTest
{
    private const int Red = 0xFF0000;

    /// <summary>
    /// Expected volumes worked out by hand. The beam runs from the origin to (0, 3, 4), so it is 5
    /// long, and 5 × 0.5 × 0.5 = 1.25. The bevel takes 0.1² / 2 × 2 = 0.01 from each of 12 edges,
    /// slightly less where they meet. Sixty sides hold a little less than a true circle: 6.272
    /// against 6.283.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, (Action<Model> Draw, double Volume)> Shapes = new Dictionary<
        string,
        (Action<Model>, double)
    >
    {
        ["box"] = (m => m.Box(1, 2, 3, Red), 6),
        ["bevelled box"] = (m => m.Box(2, 2, 2, Red, bevel: 0.1), 7.885),
        ["pyramid"] = (m => m.Pyramid(2, 3, 2, Red), 4),
        ["wedge"] = (m => m.Wedge(1, 2, 3, Red), 3),
        ["cylinder"] = (m => m.Cylinder(1, 2, Red, sides: 60), 6.272),
        ["pipe"] = (m => m.Pipe(1, 2, 0.5, Red, sides: 60), 4.704),
        ["beam"] = (m => m.Beam((0, 0, 0), (0, 3, 4), 0.5, Red), 1.25),
        ["concave outline"] = (m => m.Extrude(1, Red, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), 3),
        ["clockwise outline"] = (m => m.Extrude(1, Red, (0, 2), (1, 2), (1, 1), (2, 1), (2, 0), (0, 0)), 3),
        ["archway"] = (m => m.Archway(2, 2, 1, 1, Red), 6.5),
    };

    /// <summary>
    /// Only names are passed as test data, and the test looks up the drawing by name, as xUnit
    /// cannot serialise a delegate.
    /// </summary>
    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    // A mesh's signed volume is only right when it is closed and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_shape_is_closed_and_faces_outwards_even_in_a_mirror(string shape)
    {
        var (draw, volume) = Shapes[shape];
        var model = new Model();
        // The shape is drawn once in place and once mirrored, which is why twice the volume is
        // expected. A mirror reverses the winding of triangles, so without a correction the second
        // copy would count as negative.
        foreach (var place in model.At(3, 1, -2).Turn(30).Mirrored())
            draw(place);

        var mesh = model.ToMesh();
        var triangles = mesh.Triangles.Select(i => mesh.Positions[i]).Chunk(3);
        // Each triangle spans a tetrahedron with the origin, whose signed volume is a · (b × c) /
        // 6. Standing away from the origin matters: only for a closed skin does the sum not depend
        // on the place, so a missing face shows.
        Assert.Equal(2 * volume, triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6), 0.01);
    }

    /// <summary>
    /// Enlarged is passed to SeenSmall, and Coarser says whether triangles must be saved at that
    /// size. The two hands are the same box: at 1 it is simplified, while at 3 it must stay whole.
    /// </summary>
    private static readonly IReadOnlyDictionary<
        string,
        (Action<Model> Draw, double Enlarged, bool Coarser)
    > SmallShapes = new Dictionary<string, (Action<Model>, double, bool)>
    {
        ["button"] = (m => m.Ball(0.07, Red, 6), 1, true),
        ["hat"] = (m => m.Cylinder(0.6, 0.1, Red, 14).Dome(0.56, 0.38, Red, 14), 1, true),
        ["collar"] = (m => m.Hoop(0.36, 0.2, Red, 8), 1, true),
        ["pebble"] = (m => m.Blob(0.12, Red, sides: 7), 1, true),
        ["horn"] = (m => m.Tube(0.22, 0.03, Red, 8, (0, 0, 0), (0.24, 0.08, 0), (0.28, 0.5, 0)), 1, true),
        ["squashed bead"] = (m => m.Scale(0.4, 1, 1).Ball(0.2, Red, 8), 1, true),
        ["hand"] = (m => m.Box(0.24, 0.22, 0.25, Red, bevel: 0.05), 1, true),
        ["giant's hand"] = (m => m.Box(0.24, 0.22, 0.25, Red, bevel: 0.05), 3, false),
        ["skull"] = (m => m.Box(0.94, 0.8, 0.84, Red, bevel: 0.13), 1, false),
        ["big ball"] = (m => m.Scale(4).Ball(0.5, Red, 8), 1, false),
        ["well"] = (m => m.Pipe(2, 1, 0.3, Red), 1, false),
    };

    public static TheoryData<string> SmallShapeNames => [.. SmallShapes.Keys];

    // Every edge of a closed skin is met once each way, and a skin that faces outwards holds a positive volume.
    [Theory]
    [MemberData(nameof(SmallShapeNames))]
    public void Seen_small_a_shape_saves_only_what_its_size_hides_and_stays_closed(string shape)
    {
        var (draw, enlarged, coarser) = SmallShapes[shape];
        var (full, small) = (new Model(), new Model());
        draw(full.At(1, 2, 3).Turn(20));
        // Drawn with a negative scale on one axis, so that the simplified shapes also prove to
        // face outwards in a mirror.
        draw(small.SeenSmall(enlarged).At(1, 2, 3).Turn(20).Scale(-1, 1, 1));

        var mesh = small.ToMesh();
        var triangles = mesh.Triangles.Select(i => mesh.Positions[i]).Chunk(3).ToList();
        // Edges are compared by the exact positions of their ends, so neighbouring triangles must
        // use identical points; even a tiny gap leaves an edge without its partner.
        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToList();
        Assert.All(edges, edge => Assert.Single(edges, other => other == (edge.Item2, edge.Item1)));
        Assert.True(triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) > 0);
        // Works both ways: a shape marked false must keep all its triangles.
        Assert.Equal(coarser, mesh.TriangleCount < full.ToMesh().TriangleCount);
    }

    // The brim of a hat seen small has fewer sides than asked, and the hair under it must not poke through them.
    [Theory]
    [InlineData(1)]
    [InlineData(0.5)]
    public void Seen_small_a_round_shape_still_covers_what_it_covered_with_every_side(double enlarged)
    {
        // The corners of the box lie 0.81 / √2 ≈ 0.573 from the axis. The middle of a side of the
        // 12-sided cylinder lies at 0.6 × cos 15° ≈ 0.580, so the box fits; with 8 sides of the
        // same radius it would be 0.554, and corners could poke out.
        var model = new Model().SeenSmall(enlarged);
        model.Cylinder(0.6, 0.4, Red, sides: 12);
        model.Up(0.1).Turn(45).Box(0.81, 0.2, 0.81, Red);

        // All 12 triangles of the box must be dropped as buried, which happens only if the
        // cylinder covers it entirely.
        Assert.Equal(12, model.ToMesh().TriangleCount - model.ToMesh(dropBuried: true).TriangleCount);
    }

    public static TheoryData<string> PatchNames => ["patch", "inlay", "inlay wound the other way"];

    [Theory]
    [MemberData(nameof(PatchNames))]
    public void Seen_small_a_patch_keeps_only_its_front_even_in_a_mirror_and_close_up_it_is_whole(string shape)
    {
        // Both inlays have the same notched outline, listed in opposite directions, so the front
        // must be found whichever way the points run.
        Action<Model> draw = shape switch
        {
            "patch" => m => m.Patch(0.15, 0.3, 0.04, Red),
            "inlay" => m => m.Inlay(0.04, Red, (0, 0), (0.2, 0), (0.1, 0.15), (0.2, 0.3), (0, 0.3)),
            _ => m => m.Inlay(0.04, Red, (0, 0.3), (0.2, 0.3), (0.1, 0.15), (0.2, 0), (0, 0)),
        };
        var (small, whole) = (new Model(), new Model());
        foreach (var side in small.SeenSmall().Turn(30).Mirrored())
            draw(side);
        draw(whole.SeenSmall(4));

        var mesh = small.ToMesh();
        // Where the front faces after Turn(30): the Z axis turned by π/6 about the upright one.
        var front = Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 6));
        var triangles = mesh.Triangles.Select(i => mesh.Positions[i]).Chunk(3).ToList();
        Assert.All(triangles, t =>
            Assert.Equal(1, Vector3.Dot(Vector3.Normalize(Vector3.Cross(t[1] - t[0], t[2] - t[0])), front), 1e-4)
        );
        // The shape is 0.04 deep about its middle, so its front lies 0.02 along the normal; a
        // point of the back or of a side would lie elsewhere.
        Assert.All(mesh.Positions, p => Assert.Equal(0.02, Vector3.Dot(p, front), 1e-4));
        // The patch covers 0.15 × 0.3 = 0.045. The inlay covers 0.2 × 0.3 less a notch of 0.3 ×
        // 0.1 / 2, which is 0.045 too. The mirror doubles it.
        Assert.Equal(2 * 0.045, triangles.Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2), 1e-4);
        // A whole patch is a box with 12 triangles. The inlay has five corners: 3 triangles in
        // front, 3 behind and 2 for each of five sides, 16 in all.
        Assert.Equal(shape == "patch" ? 12 : 16, whole.ToMesh().TriangleCount);
    }

    /// <summary>
    /// The number is how many triangles must go. The button loses only its underside, as its sides
    /// still show in part; stacked boxes lose the two faces that touch. Boxes in the same place
    /// lose nothing, since dropping the faces of both would leave a hole.
    /// </summary>
    public static TheoryData<string, int> BuriedCases =>
        new()
        {
            { "a button sewn half into a coat", 2 },
            { "a box wholly inside another", 12 },
            { "two boxes stacked face to face", 4 },
            { "two boxes in the same place", 0 },
            { "a box in the notch of an L", 0 },
            { "a box inside a barrier", 0 },
        };

    [Theory]
    [MemberData(nameof(BuriedCases))]
    public void Faces_buried_in_another_shape_are_left_out_and_nothing_that_shows(string fixture, int buried)
    {
        var model = new Model();
        var m = model.At(1, 0, -1).Turn(30);
        switch (fixture)
        {
            case "a button sewn half into a coat":
                // Box hands back the place on top of itself, so going down by 0.1 sinks the
                // button, 0.2 high, halfway into the coat.
                m.Box(1, 1, 1, Red).Up(-0.1).Box(0.2, 0.2, 0.2, Red);
                break;
            case "a box wholly inside another":
                m.Box(1, 1, 1, Red);
                m.Up(0.2).Box(0.4, 0.4, 0.4, Red);
                break;
            case "two boxes stacked face to face":
                m.Box(1, 1, 1, Red).Box(1, 1, 1, Red);
                break;
            case "two boxes in the same place":
                m.Box(1, 1, 1, Red);
                m.Box(1, 1, 1, Red);
                break;
            case "a box in the notch of an L":
                m.Extrude(1, Red, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2));
                // The middle of the notch lies within the bounds of the L but outside its outline,
                // so a test by bounds alone would wrongly drop this box.
                m.At(1.5, 1.5, 0).Box(0.2, 0.2, 0.2, Red);
                break;
            case "a box inside a barrier":
                // A barrier does not count as cover, so the box inside it must keep every face.
                m.Barrier().Box(1, 1, 1, Red);
                m.Up(0.2).Box(0.4, 0.4, 0.4, Red);
                break;
        }

        Assert.Equal(buried, model.ToMesh().TriangleCount - model.ToMesh(dropBuried: true).TriangleCount);
    }

    [Fact]
    public void Shapes_stack_and_placing_leaves_the_first_place_alone()
    {
        var model = new Model();
        // A quarter turn makes forward point along X, so two steps lead to x = 2. At double scale
        // the box is 2 high and the cone 3, which puts the top at y = 5.
        var top = model.Turn(90).Forward(2).Scale(2).Box(1, 1, 1, Red).Cone(0.5, 1.5, Red);

        Assert.True(Vector3.Distance(new(2, 5, 0), top.Origin) < 1e-4);
        Assert.Equal(Vector3.Zero, model.Origin);
    }

    [Fact]
    public void A_fixed_view_keeps_only_what_the_camera_or_the_sun_meets()
    {
        var normals = new Model().Box(1, 1, 1, Red).ToMesh(fixedView: true).Normals.Distinct();

        // The faces towards the back and the ground are gone. The strict comparison fails on a
        // missing direction as well as on an extra one.
        Assert.Equivalent(new[] { Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX }, normals, strict: true);
    }

    [Fact]
    public void A_moving_part_turns_about_its_own_place_and_axis()
    {
        var model = new Model();
        // Pitch tips the part's upright axis to point along Z, and 90 degrees a second for one
        // second then carries its right side from X up to Y.
        model.At(1, 4, 0).Pitch(90).Spinning(90).Box(1, 1, 1, Red);
        var root = model.ToObject("Mill", pivot: new Vector3(1, 1, 1));
        Scenes.Add(root);

        Host.Run(1);

        var sails = root.Transform.Children[0];
        // The pivot moves the origin of the whole object, but the part must still stand where it
        // was modelled.
        Assert.Equal(new Vector3(1, 4, 0), sails.Position);
        // The slack of 0.05 is about three degrees, which leaves room for steps that do not add up
        // to exactly one second.
        Assert.True(Vector3.Distance(Vector3.UnitY, sails.Right) < 0.05);
    }
}
