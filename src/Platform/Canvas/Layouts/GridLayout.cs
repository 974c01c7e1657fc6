namespace Brindlemoor.Platform;

/// <summary>
/// Places its children in equal cells, row by row, centred as a block: as many to a row as fit, unless the count of
/// columns or of rows is fixed.
/// </summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize
    {
        get;
        set => Relayout(ref field, value);
    }

    public Vector2 Spacing
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>How many cells to a row; 0 leaves it to the width.</summary>
    public int FixedColumns
    {
        get;
        set => Relayout(ref field, Math.Max(value, 0));
    }

    /// <summary>How many rows, each filled before the next; 0 leaves it to the width. Fixed columns come first.</summary>
    public int FixedRows
    {
        get;
        set => Relayout(ref field, Math.Max(value, 0));
    }

    protected override void Arrange(AnchoredRect box, List<AnchoredRect> children)
    {
        var pitch = CellSize + Spacing;
        var room = box.Width - Padding.Total.X + Spacing.X;
        var columns =
            FixedColumns > 0 ? FixedColumns
            : FixedRows > 0 ? Math.Max((children.Count + FixedRows - 1) / FixedRows, 1)
            : Math.Max((int)(room / pitch.X + 0.001f), 1);
        var origin = new Vector2(Padding.Left + (room - columns * pitch.X) / 2, Padding.Top);
        if (FitsContent)
            box.Height = MathF.Max((children.Count + columns - 1) / columns * pitch.Y - Spacing.Y, 0) + Padding.Total.Y;
        for (var i = 0; i < children.Count; i++)
            Put(children[i], origin + new Vector2(i % columns, i / columns) * pitch, CellSize);
    }

    private void Relayout<T>(ref T stored, T value)
    {
        stored = value;
        if (IsRunning)
            Changed(Transform);
    }
}
