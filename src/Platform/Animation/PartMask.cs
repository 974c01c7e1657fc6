namespace Brindlemoor.Platform;

/// <summary>Which parts of a figure, by their paths below its root, a pose may move.</summary>
public sealed class PartMask : Asset
{
    public List<(string Path, bool Active)> Entries { get; init; } = [];
}
