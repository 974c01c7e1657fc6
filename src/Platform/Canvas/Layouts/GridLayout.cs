namespace Brindlemoor.Platform;

/// <summary>Places its children in equal cells, row by row, as many to a row as fit, centred as a block.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; init; }

    public Vector2 Spacing { get; init; }

    protected override void Arrange(AnchoredRect box, List<AnchoredRect> children)
    {
        var pitch = CellSize + Spacing;
        var room = box.Width - Padding.Total.X + Spacing.X;
        var columns = Math.Max((int)(room / pitch.X + 0.001f), 1);
        var origin = new Vector2(Padding.Left + (room - columns * pitch.X) / 2, Padding.Top);
        if (FitsContent)
            box.Height = MathF.Max((children.Count + columns - 1) / columns * pitch.Y - Spacing.Y, 0) + Padding.Total.Y;
        for (var i = 0; i < children.Count; i++)
            Put(children[i], origin + new Vector2(i % columns, i / columns) * pitch, CellSize);
    }
}
