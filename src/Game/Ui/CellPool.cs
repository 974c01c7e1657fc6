namespace Brindlemoor.Ui;

/// <summary>Keeps the cells of a list between showings.</summary>
internal static class CellPool
{
    /// <summary>Shows one cell for each item, making new ones as needed, and hides the rest.</summary>
    public static void ShowCells<TCell, TItem>(
        this List<TCell> cells,
        IReadOnlyList<TItem> items,
        Template<TCell> template,
        Transform parent,
        Action<TCell, TItem> fill
    )
        where TCell : Component
    {
        while (cells.Count < items.Count)
            cells.Add(template.Instantiate(parent));
        foreach (var (index, cell) in cells.Index())
        {
            if (index < items.Count)
            {
                cell.Transform.LocalScale = Vector3.One;
                fill(cell, items[index]);
            }
            cell.Owner.SetActive(index < items.Count);
        }
    }
}
