using System.Collections.Immutable;

namespace Brindlemoor.Simulation;

/// <summary>Paths over the dig grid, and what each step costs.</summary>
public static class PathFinder
{
    private const int StraightCost = 100;
    private const int PlaneDiagonalCost = 141;
    private const int SpaceDiagonalCost = 173;

    /// <summary>So dear that a character takes nearly any way round rather than jump two levels.</summary>
    private const int CostPerExtraLevel = 100_000;

    private const float HopClearance = 0.3f;
    private const int HopDivisions = 5;

    public static readonly ImmutableArray<Vector3Int> FourDir =
    [
        new(-1, 0, 0),
        new(1, 0, 0),
        new(0, 0, -1),
        new(0, 0, 1),
    ];

    public static readonly ImmutableArray<Vector3Int> FourDirDiagonal =
    [
        new(-1, 0, -1),
        new(-1, 0, 1),
        new(1, 0, -1),
        new(1, 0, 1),
    ];

    public static readonly ImmutableArray<Vector3Int> FiveDir = [.. FourDir, new(0, 1, 0)];

    /// <summary>From a cell to the cells that a worker could dig it from, best first.</summary>
    public static readonly ImmutableArray<Vector3Int> StandDir =
    [
        new(0, -2, 1),
        new(-1, -2, 0),
        new(0, -2, -1),
        new(1, -2, 0),
        new(0, -1, 1),
        new(-1, -1, 0),
        new(0, -1, -1),
        new(1, -1, 0),
        new(0, 0, 0),
        new(0, 0, 1),
        new(-1, 0, 0),
        new(0, 0, -1),
        new(1, 0, 0),
    ];

    /// <summary>The cheapest path, both ends included, or null when there is none or an end is missing.</summary>
    public static List<BlockData>? AStar(BlockData? openBlock, BlockData? endBlock) =>
        openBlock is not null && endBlock is not null && openBlock.Live.Search.Run(openBlock, endBlock)
            ? RetracePath(openBlock, endBlock)
            : null;

    /// <summary>The path that the last search recorded, start first.</summary>
    public static List<BlockData> RetracePath(BlockData openBlock, BlockData endBlock)
    {
        List<BlockData> path = [];
        for (var block = endBlock; block is not null && block != openBlock; block = block.Prev)
            path.Add(block);
        path.Add(openBlock);
        path.Reverse();
        return path;
    }

    /// <summary>The cost of a step, and the estimate for a longer way, in hundredths of a cell.</summary>
    public static int GetDistance(BlockData blockA, BlockData blockB)
    {
        if (BothWeighted(blockA, blockB))
            return blockA.OverrideWeight + blockB.OverrideWeight;

        var delta = blockA.Coords - blockB.Coords;
        var (x, y, z) = (Math.Abs(delta.X), Math.Abs(delta.Y), Math.Abs(delta.Z));
        var longest = Math.Max(x, Math.Max(y, z));
        var shortest = Math.Min(x, Math.Min(y, z));
        var middle = x + y + z - longest - shortest;
        return StraightCost * (longest - middle)
            + PlaneDiagonalCost * (middle - shortest)
            + SpaceDiagonalCost * shortest;
    }

    /// <summary>What a change of level adds to the cost of a step.</summary>
    public static int GetJumpWeight(BlockData blockA, BlockData blockB) =>
        BothWeighted(blockA, blockB)
            ? blockA.OverrideWeight + blockB.OverrideWeight
            : CostPerExtraLevel * Math.Max(0, Math.Abs(blockA.Coords.Y - blockB.Coords.Y) - 1);

    /// <summary>One step along the longer horizontal axis of a direction; x wins a tie.</summary>
    public static Vector3Int NormalizeDirection(Vector3Int dir) =>
        Math.Abs(dir.X) < Math.Abs(dir.Z) ? new(0, 0, Math.Sign(dir.Z)) : new(Math.Sign(dir.X), 0, 0);

    /// <summary>A path as points in the world, with a curved hop at every change of level.</summary>
    public static List<Vector3>? GetPath(List<BlockData>? blocks)
    {
        if (blocks is null)
            return null;

        List<Vector3> points = [];
        for (var i = 0; i < blocks.Count; i++)
        {
            var here = blocks[i].StandPosition;
            if (i == blocks.Count - 1 || blocks[i].Coords.Y == blocks[i + 1].Coords.Y)
            {
                points.Add(here);
                continue;
            }

            var next = blocks[i + 1].StandPosition;
            var height = MathF.Max(here.Y, next.Y) + HopClearance;
            points.AddRange(
                MakeBezierPoints(here, next, here with { Y = height }, next with { Y = height }, HopDivisions)
            );
        }
        return points;
    }

    /// <summary>Points of the curve from a to b with control points a1 and b1, without b itself.</summary>
    public static List<Vector3> MakeBezierPoints(Vector3 a, Vector3 b, Vector3 a1, Vector3 b1, int division) =>
        [.. Enumerable.Range(0, division).Select(i => CubicCurve(a, a1, b1, b, (float)i / division))];

    public static Vector3 CubicCurve(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        Blend(QuadraticCurve(a, b, c, t), QuadraticCurve(b, c, d, t), t);

    public static Vector3 QuadraticCurve(Vector3 a, Vector3 b, Vector3 c, float t) =>
        Blend(Blend(a, b, t), Blend(b, c, t), t);

    private static Vector3 Blend(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Math.Clamp(t, 0, 1));

    private static bool BothWeighted(BlockData a, BlockData b) => a.OverrideWeight > 0 && b.OverrideWeight > 0;
}
