using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>Treasure in two cells of one of the ground's visible walls.</summary>
/// <param name="IsChest">A chest is free; ore is paid for with a video.</param>
/// <param name="Position">The middle of the floor of its cells.</param>
/// <param name="Yaw">The way that its wall faces, in degrees.</param>
public sealed record DepositPlan(
    bool IsDiamond,
    bool IsChest,
    IReadOnlyList<Vector3Int> Cells,
    Vector3 Position,
    float Yaw
)
{
    /// <summary>Its model, standing on the origin and already turned to stick out of its wall.</summary>
    public SceneObject BuildModel()
    {
        var model = new Model(seed: Cells[0].Y);
        if (IsChest)
            model.Turn(Yaw).Forward(0.3).Chest(IsDiamond);
        else
            model.Turn(Yaw).Forward(0.3).Ore(IsDiamond);
        return model.ToObject(IsChest ? "Chest" : "Ore", fixedView: true);
    }

    /// <summary>Four deposits, or one to every two layers if that is more, in the two walls by turns.</summary>
    internal static List<DepositPlan> Scatter(SiteMap map)
    {
        (bool Diamond, bool Chest)[] kinds =
        [
            (false, true),
            (false, false),
            (true, true),
            (true, false),
            (false, true),
            (false, false),
        ];
        var grid = map.Grid;
        var count = Math.Min(grid.DigHeight - 2, Math.Max(4, grid.DigHeight / 2));
        var deposits = new List<DepositPlan>();
        for (var i = 0; i < count; i++)
        {
            var layer = grid.DigHeight - 2 - i * (grid.DigHeight - 3) / Math.Max(1, count - 1);
            var inFront = i % 2 == 0;
            var wanted = (int)((grid.DigWidth - 2) * (inFront ? (0.3 + i * 0.22) % 0.9 : 0.1 + 0.8 * i / count));
            var cells = Enumerable
                .Range(1, grid.DigWidth - 3)
                .OrderBy(along => Math.Abs(along - wanted))
                .Select(along => new[] { WallCell(along), WallCell(along + 1) })
                .FirstOrDefault(pair =>
                    pair.All(cell => map.Diggable.Contains(cell) && (inFront || IsClearOfStair(cell)))
                );
            if (cells is null)
                continue;

            var position = (grid.Centre(cells[0]) + grid.Centre(cells[1]) - Vector3.UnitY) / 2;
            var (diamond, chest) = kinds[i % kinds.Length];
            deposits.Add(new DepositPlan(diamond, chest, cells, position, inFront ? 0 : -90));

            Vector3Int WallCell(int along) =>
                new(grid.DigMin.X + (inFront ? along : 0), layer, grid.DigMax.Z - 1 - (inFront ? 0 : along));
        }
        return deposits;

        bool IsClearOfStair(Vector3Int cell) =>
            !grid.Stair.Any(step => Math.Abs(step.Z - cell.Z) <= 1 && step.Y >= cell.Y - 1);
    }
}
