using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Tests.Content;

public sealed class ModelTests : EngineTest
{
    private const int Red = 0xFF0000;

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

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    // A mesh's signed volume is only right when it is closed and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_shape_is_closed_and_faces_outwards_even_in_a_mirror(string shape)
    {
        var (draw, volume) = Shapes[shape];
        var model = new Model();
        foreach (var place in model.At(3, 1, -2).Turn(30).Mirrored())
            draw(place);

        var mesh = model.ToMesh();
        var triangles = mesh.Triangles.Select(i => mesh.Positions[i]).Chunk(3);
        Assert.Equal(2 * volume, triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6), 0.01);
    }

    [Fact]
    public void Shapes_stack_and_placing_leaves_the_first_place_alone()
    {
        var model = new Model();
        var top = model.Turn(90).Forward(2).Scale(2).Box(1, 1, 1, Red).Cone(0.5, 1.5, Red);

        Assert.True(Vector3.Distance(new(2, 5, 0), top.Origin) < 1e-4);
        Assert.Equal(Vector3.Zero, model.Origin);
    }

    [Fact]
    public void A_fixed_view_keeps_only_what_the_camera_or_the_sun_meets()
    {
        var normals = new Model().Box(1, 1, 1, Red).ToMesh(fixedView: true).Normals.Distinct();

        Assert.Equivalent(new[] { Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX }, normals, strict: true);
    }

    [Fact]
    public void A_moving_part_turns_about_its_own_place_and_axis()
    {
        var model = new Model();
        model.At(1, 4, 0).Pitch(90).Spinning(90).Box(1, 1, 1, Red);
        var root = model.ToObject("Mill", pivot: new Vector3(1, 1, 1));
        Scenes.Add(root);

        Host.Run(1);

        var sails = root.Transform.Children[0];
        Assert.Equal(new Vector3(1, 4, 0), sails.Position);
        Assert.True(Vector3.Distance(Vector3.UnitY, sails.Right) < 0.05);
    }
}
