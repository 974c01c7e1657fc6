using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>The wooden stair up the side of the ground. It is taken down as the ground goes.</summary>
public sealed class Scaffold : Component
{
    private static readonly Paint Plank = 0xF7CD8C;
    private static readonly Paint Pole = 0xA8693A;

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
                Step(foot, cell.Y + 1, cell.Y - below);
            scaffold.Steps.Add((below + 1, root.AddChild(model.ToObject("Step", fixedView: true))));
            below = cell.Y;
        }
        return root;
    }

    private static void Step(Model m, int height, int rise)
    {
        foreach (var plank in m.Up(height - 0.16).Turn(90).Vary().Row(2, 0.4))
            plank.Box(0.38, 0.16, 1.06, Plank);
        m.At(0, height - rise / 2.0 - 0.16, 0.5).Vary().Box(1.06, 0.16, 0.36, Plank);
        foreach (var stringer in m.Row(2, 0.86))
            stringer.Beam((0, height - rise - 0.3, 0.8), (0, height - 0.3, -0.2), 0.2, Pole);
        m.At(-0.46, height - 0.1, 0).Box(0.12, 0.9, 0.12, Pole);
        m.Beam((-0.46, height - rise + 0.8, 1), (-0.46, height + 0.8, 0), 0.11, Plank.Lighter(0.3));
        if (height % 2 == 0)
            return;

        m.At(-0.44, 0, 0).Box(0.2, height - 0.14, 0.2, Pole);
        for (var y = 0.3; y < height - 4; y += 2)
            m.Beam((-0.48, y, 0), (-0.48, y + 1.7, 2), 0.12, Plank);
    }
}
