namespace Brindlemoor.Platform;

/// <summary>The registry behind <see cref="PerBoot{T}"/>: the one mechanism that forgets all static state.</summary>
public abstract class PerBoot
{
    private static readonly List<PerBoot> cells = [];

    private protected PerBoot()
    {
        lock (cells)
        {
            cells.Add(this);
        }
    }

    internal static void ResetAll()
    {
        lock (cells)
        {
            foreach (var cell in cells)
                cell.Reset();
        }
    }

    private protected abstract void Reset();
}
