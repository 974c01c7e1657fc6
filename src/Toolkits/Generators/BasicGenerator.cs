namespace Halvex;

public static class BasicGenerator
{
    /// <summary>Always gives <paramref name="count"/> points: one that finds no room in its tries stays where it last fell.</summary>
    public static List<Vector3> GenerateSeparatedPositions(
        Func<Vector3> genAPos,
        int count,
        float dist = 2,
        int maxTries = 10,
        IEnumerable<Vector3>? extraAvoid = null
    )
    {
        List<Vector3> result = [];
        while (result.Count < count)
        {
            var candidate = genAPos();
            for (var tries = 1; tries < maxTries && IsCrowded(candidate); tries++)
                candidate = genAPos();
            result.Add(candidate);
        }
        return result;

        bool IsCrowded(Vector3 place) =>
            result.Concat(extraAvoid ?? []).Any(other => Vector3.DistanceSquared(other, place) <= dist * dist);
    }

    /// <summary>The first item when all weights are 0, and the default when there are none.</summary>
    public static T? GetWeightedRandom<T>(IEnumerable<(T Item, float Weight)> items)
    {
        var all = items.ToList();
        var draw = all.Aggregate(0f, (total, pair) => total + pair.Weight) * Rng.Value;
        var sum = 0f;
        return all.Find(pair => draw <= (sum += pair.Weight)).Item;
    }
}
