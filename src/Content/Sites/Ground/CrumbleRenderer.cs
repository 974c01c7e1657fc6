using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>Shows a partly dug block, a unit cube about its origin, in the colour of the layer that it lies in.</summary>
public sealed class CrumbleRenderer : MeshRenderer
{
    private const int MostLayers = 64;

    private static readonly IReadOnlyList<string> LayerNames =
    [
        .. Enumerable.Range(0, MostLayers).Select(y => $"_Layer{y}"),
    ];

    /// <summary>The strength left in a block at each stage of crumbling, weakest first.</summary>
    public static IReadOnlyList<double> Stages { get; } = [0.25, 0.5, 0.75, 0.99];

    /// <summary>A block with a share of its strength left: nine chunks that sink and break apart.</summary>
    public static CrumbleRenderer For(double strength)
    {
        var model = new Model(seed: 7);
        var damage = 1.15 - strength;
        for (var i = 0; i < 9; i++)
        {
            var (x, z) = (i % 3 - 1, i / 3 - 1);
            var height = Math.Clamp(strength * model.Random(0.6, 1.08) + (i == 4 ? -0.15 : 0), 0.08, 0.98);
            var width = 0.335 - 0.1 * damage * model.Random(0.3, 1);
            model
                .At(x / 3.0, -0.5, z / 3.0)
                .Turn(model.Random(-30, 30) * damage)
                .Taper(0.335, height, 0.335, width, width, ((Paint)0xFFFFFF).Darker(model.Random(0, 0.16)));
        }
        return new CrumbleRenderer { Mesh = model.ToMesh(fixedView: true) };
    }

    public override void OnBeforeDraw(Camera camera)
    {
        if (Material is { } material)
            Properties.Set(ShaderNames.Color, material.Properties.GetColor(ColourOfLayer((int)Transform.Position.Y)));
    }

    internal static string ColourOfLayer(int y) => LayerNames[Math.Clamp(y, 0, MostLayers - 1)];
}
