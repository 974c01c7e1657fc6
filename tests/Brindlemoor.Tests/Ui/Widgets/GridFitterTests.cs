/*
 * Checks how GridLayoutHelper fits a row of cells into a grid's width by stretching either the
 * cells or the gaps. Tests set horizontalHelper, call Apply and read the sizes back from the grid,
 * which Apply changes in place. CountThatFits is also tested alone, on input that could keep a
 * search from ending.
 */
using Halvex;

namespace Brindlemoor.Tests.Ui.Widgets;

public sealed class GridFitterTests : EngineTest
{
    private static (GridLayoutHelper Helper, GridLayout Grid) Grid(float cell, float spacing, int fixedColumns = 0)
    {
        var box = AnchoredRect.Create("Grid").Place(Anchors.Center, Vector2.Zero, new(500, 300));
        var grid = box.Owner.Add(
            new GridLayout
            {
                CellSize = new(cell, 50),
                Spacing = new(spacing, 10),
                Padding = new(10, 0, 10, 0),
                FixedColumns = fixedColumns,
            }
        );
        for (var i = 0; i < 5; i++)
            AnchoredRect.Create($"Cell {i}", box);
        var helper = box.Owner.Add(new GridLayoutHelper { type = GridLayoutHelper.HelperType.Horizontal });
        Scenes.Add(box.Owner);
        return (helper, grid);
    }

    /// <summary>
    /// Four cells take 4 × 100 + 3 × 20 = 460 of 480. The gaps become (480 - 400) / 3, or the cells
    /// (480 - 60) / 4 = 105. A fixed column count replaces the four, and five columns force the
    /// gaps down to (480 - 500) / 4 = -5.
    /// </summary>
    [Theory]
    [InlineData(GridLayoutHelper.FlexibleType.None, 0, 100, 20)]
    [InlineData(GridLayoutHelper.FlexibleType.Spacing, 0, 100, 80 / 3f)]
    [InlineData(GridLayoutHelper.FlexibleType.Cell, 0, 105, 20)]
    [InlineData(GridLayoutHelper.FlexibleType.Cell, 3, 440 / 3f, 20)]
    [InlineData(GridLayoutHelper.FlexibleType.Spacing, 5, 100, -5)]
    public void Four_cells_fit_a_row_and_the_cells_or_gaps_stretch_to_fill_it(
        GridLayoutHelper.FlexibleType flexible,
        int fixedColumns,
        float cell,
        float spacing
    )
    {
        var (helper, grid) = Grid(100, 20, fixedColumns);
        helper.horizontalHelper.flexibleType = flexible;

        helper.Apply();

        Assert.Equal(cell, grid.CellSize.X, 0.001);
        Assert.Equal(spacing, grid.Spacing.X, 0.001);
        Assert.Equal((50, 10), (grid.CellSize.Y, grid.Spacing.Y));
    }

    [Fact]
    public void The_bounds_hold_the_stretched_value_in()
    {
        var (helper, grid) = Grid(100, 20);
        helper.horizontalHelper = new()
        {
            flexibleType = GridLayoutHelper.FlexibleType.Cell,
            maxUse = true,
            max = 102,
        };
        // Unbounded, the cells would come to 105.
        helper.Apply();
        Assert.Equal(102, grid.CellSize.X);

        helper.horizontalHelper = new()
        {
            flexibleType = GridLayoutHelper.FlexibleType.Spacing,
            minUse = true,
            min = 40,
        };
        // With cells of 102 the gaps would come to (480 - 408) / 3 = 24, so the minimum takes
        // over.
        helper.Apply();
        Assert.Equal(40, grid.Spacing.X);
    }

    /// <summary>
    /// The last cell needs no gap after it, so 460 still holds four. Where cell and gap add up to
    /// nothing, or the space is infinite, there is no count and the result is null.
    /// </summary>
    [Theory]
    [InlineData(480, 100, 20, 4)]
    [InlineData(460, 100, 20, 4)]
    [InlineData(99, 100, 20, 0)]
    [InlineData(480, 0, 1, 481)]
    [InlineData(480, 0.5f, -0.5f, null)]
    [InlineData(float.PositiveInfinity, 100, 20, null)]
    public void The_count_that_fits_is_found_without_an_endless_search(
        float space,
        float cell,
        float spacing,
        int? n
    ) => Assert.Equal(n, GridLayoutHelper.CountThatFits(space, cell, spacing));

    [Fact]
    public void Cells_and_gaps_of_no_size_leave_the_grid_as_it_was()
    {
        var (helper, grid) = Grid(0, 0);
        helper.horizontalHelper.flexibleType = GridLayoutHelper.FlexibleType.Cell;

        helper.Apply();

        // Apply reports the uncountable row as an error, which the test has to expect, and leaves
        // both sizes at zero.
        ExpectError("cannot be counted");
        Assert.Equal((0, 0), (grid.CellSize.X, grid.Spacing.X));
    }
}
