namespace Brindlemoor.Platform;

/// <summary>A borrowed list, for walking a snapshot without allocating one. Borrowings may nest.</summary>
public readonly struct Scratch<T> : IDisposable
{
    private static readonly PerBoot<Stack<List<T>>> spare = new(() => []);

    private Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Rent() => new(spare.Value.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        List.Clear();
        spare.Value.Push(List);
    }
}
