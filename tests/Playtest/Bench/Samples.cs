namespace Brindlemoor.Playtest;

/// <summary>Times in milliseconds, one for each time something was done.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public void Add(double milliseconds) => values.Add(milliseconds);

    public double Mean => values.Count == 0 ? 0 : values.Average();

    public double Worst => values.Count == 0 ? 0 : values.Max();

    /// <summary>The time that all but the slowest hundredth kept within.</summary>
    public double P99 => Quantile(0.99);

    /// <summary>The time that the given share of the samples kept within.</summary>
    public double Quantile(double share)
    {
        if (values.Count == 0)
            return 0;
        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(sorted.Count * share) - 1, 0, sorted.Count - 1)];
    }
}
