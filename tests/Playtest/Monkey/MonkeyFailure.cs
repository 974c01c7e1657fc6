using Brindlemoor.Driver;

namespace Brindlemoor.Playtest;

/// <summary>What went wrong in a monkey's game, and how to meet it again.</summary>
public sealed class MonkeyFailure(
    Milestone milestone,
    int seed,
    TimeSpan played,
    IEnumerable<string> recent,
    Exception cause
)
    : Exception(
        $"From the {milestone.ToString().ToLowerInvariant()} save with seed {seed}, after {played:hh\\:mm\\:ss} of play: "
            + $"{cause.Message}\nLast actions:\n  {string.Join("\n  ", recent)}",
        cause
    )
{
    public int Seed => seed;
}
