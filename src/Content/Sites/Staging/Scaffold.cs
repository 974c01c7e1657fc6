using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>The wooden stair up the side of the ground. It is taken down as the ground goes.</summary>
public sealed class Scaffold : Component
{
    private static readonly Paint Plank = 0xE3AE6B;
    private static readonly Paint Pole = 0x8F5A33;

    /// <summary>Each step with the layer that it leads to.</summary>
    public List<(int Layer, SceneObject Step)> Steps { get; } = [];

    /// <summary>Leaves one step above the highest remaining layer, as someone may still be on it.</summary>
    public void LowerTo(int remainHeight)
    {
        foreach (var (layer, step) in Steps)
            step.SetActive(layer <= remainHeight + 1);
    }

    internal static SceneObject Build(SiteGrid grid)
    {
        var root = new SceneObject("Scaffold");
        var scaffold = root.Add(new Scaffold());
        var below = -1;
        foreach (var cell in grid.Stair)
        {
            var model = new Model(seed: cell.Y);
            var foot = model.At(grid.Top(cell with { Y = -1 }));
            if (cell.Y == 0)
                foot.Crate(1);
            else
                Step(foot, cell.Y + 1);
            scaffold.Steps.Add((below + 1, root.AddChild(model.ToObject("Step", fixedView: true))));
            below = cell.Y;
        }
        return root;
    }

    private static void Step(Model m, int height)
    {
        foreach (var plank in m.Up(height - 0.14).Turn(90).Vary().Row(3, 0.35))
            plank.Box(0.32, 0.14, 1.06, Plank);
        m.Beam((-0.42, height - 0.24, -0.5), (-0.42, height - 0.24, 0.5), 0.16, Pole);
        m.Beam((-0.42, height - 1, 0.5), (-0.42, height - 0.2, -0.1), 0.12, Pole);
        m.At(-0.42, height - 0.1, 0).Box(0.1, 0.85, 0.1, Pole);
        m.Beam((-0.42, height + 0.25, 0.5), (-0.42, height + 1.25, -0.5), 0.09, Plank.Lighter());
        if (height % 2 == 0)
            return;

        m.At(-0.42, 0, -0.1).Box(0.17, height - 0.14, 0.17, Pole);
        for (var y = 0.3; y < height - 3.5; y += 2)
            m.Beam((-0.45, y, -0.1), (-0.45, y + 1.7, 1.9), 0.1, Pole.Lighter());
    }
}
