namespace Halvex;

public static class ArrayUtils
{
    /// <summary>A grid of the same shape with every cell converted, or all defaults without a conversion.</summary>
    public static TTo[,] Convert<TFrom, TTo>(this TFrom[,] source, Func<TFrom, TTo>? conversion)
    {
        var result = new TTo[source.GetLength(0), source.GetLength(1)];
        if (conversion is null)
            return result;
        for (var row = 0; row < source.GetLength(0); row++)
        {
            for (var column = 0; column < source.GetLength(1); column++)
                result[row, column] = conversion(source[row, column]);
        }
        return result;
    }
}
