using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>Stretches the cells or the gaps of the grid on its object so that its rows and columns fill it.</summary>
public sealed partial class GridLayoutHelper : Component
{
    // Beyond any grid that can be drawn, and well inside an int.
    private const int MostCells = 100_000;

    public HelperType type = HelperType.Both;
    public Helper horizontalHelper = new();
    public Helper verticalHelper = new();

    private GridLayout? grid;

    public enum HelperType
    {
        None = 0,
        Horizontal = 1,
        Vertical = 2,
        Both = 3,
    }

    public enum FlexibleType
    {
        None = 0,
        Spacing = 1,
        Cell = 2,
    }

    private GridLayout Grid => grid ??= this.Require<GridLayout>();

    [DevCommand("Apply")]
    public void Apply()
    {
        var box = this.Box;
        var padding = Grid.Padding;
        if (type is HelperType.Horizontal or HelperType.Both)
            Fit(0, box.Width - padding.Left - padding.Right, Grid.FixedColumns, horizontalHelper);
        if (type is HelperType.Vertical or HelperType.Both)
            Fit(1, box.Height - padding.Bottom - padding.Top, Grid.FixedRows, verticalHelper);
        Layout.ArrangeNow(Transform);
    }

    /// <summary>The most cells that fit in a line of the room with the spacing between them; null when no number bounds it.</summary>
    public static int? CountThatFits(float space, float cell, float spacing)
    {
        if (!float.IsFinite(space) || !float.IsFinite(cell) || !float.IsFinite(spacing) || cell + spacing <= 0)
            return null;
        if (cell > space)
            return 0;
        var count = (int)Math.Clamp(MathF.Floor((space + spacing) / (cell + spacing)), 1, MostCells);

        // The division may land one off either way.
        while (count > 0 && count * cell + (count - 1) * spacing > space)
            count--;
        while (count < MostCells && (count + 1) * cell + count * spacing <= space)
            count++;
        return count;
    }

    private void Fit(int axis, float space, int fixedCount, Helper helper)
    {
        if (helper.flexibleType == FlexibleType.None)
            return;
        var (cell, spacing) = (Grid.CellSize[axis], Grid.Spacing[axis]);
        if ((fixedCount > 0 ? fixedCount : CountThatFits(space, cell, spacing)) is not { } count)
        {
            Logger.Error(
                nameof(GridLayoutHelper),
                "{0}: cells of {1} with spacing {2} cannot be counted into {3}",
                Owner.Name,
                cell,
                spacing,
                space
            );
            return;
        }

        if (helper.flexibleType == FlexibleType.Cell && count > 0)
            Grid.CellSize = Grid.CellSize.WithElement(axis, helper.Limit((space - spacing * (count - 1)) / count));
        else if (helper.flexibleType == FlexibleType.Spacing && count > 1)
            Grid.Spacing = Grid.Spacing.WithElement(axis, helper.Limit((space - cell * count) / (count - 1)));
    }
}
