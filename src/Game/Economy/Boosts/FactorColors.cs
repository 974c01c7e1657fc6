namespace Brindlemoor.Economy;

/// <summary>Reads the tables that give each boost factor, from x2 up, its colour.</summary>
public static class FactorColors
{
    private const int LowestFactor = 2;

    public static bool Covers(IReadOnlyList<Color> table, int factor) =>
        factor >= LowestFactor && factor - LowestFactor < table.Count;

    /// <summary>The factor's colour, or the nearest one that the table has.</summary>
    public static Color Pick(IReadOnlyList<Color> table, int factor) =>
        table.Count == 0 ? Color.White : table[Math.Clamp(factor - LowestFactor, 0, table.Count - 1)];
}
