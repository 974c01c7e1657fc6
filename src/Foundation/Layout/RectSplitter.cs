/*
 * Divides a rectangle along one axis in proportion to two sets of weights, one for the cells and
 * one for the gaps between them. The setters write into cells and spaces and return the splitter,
 * so calls can be chained. Split reads both through lists that are resolved once and then kept,
 * and setters do not drop those lists. After a split, a changed weight therefore counts only once
 * OnSet has been called with it, while a new direction counts at once.
 */
namespace Halvex;

/// <summary>Cuts a rectangle into weighted cells with weighted gaps. Weights are fixed at the first split, until <see cref="OnSet"/>.</summary>
public sealed class RectSplitter
{
    public readonly Weight cells = new() { evenValue = 1 };
    /// <summary>
    /// A count of zero means no gaps until some are set; with the single default cell, an untouched
    /// splitter returns one cell over the whole rectangle.
    /// </summary>
    public readonly Weight spaces = new() { evenCount = 0 };
    public Direction direction;

    private List<float>? finalCells;
    private List<float>? finalSpaces;

    public RectSplitter() { }

    public RectSplitter(int cellCount, float cellWeight, float spaceWeight) =>
        SetAll(cellWeight, cellCount, spaceWeight);

    public RectSplitter(bool hasSpaces, params float[] weights) => _ = hasSpaces ? SetAll(weights) : SetCells(weights);

    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    public enum WeightType
    {
        Even,
        Unique,
    }

    public List<float> FinalCellWeights => finalCells ??= cells.FinalWeights;

    public List<float> FinalSpaceWeights => finalSpaces ??= spaces.FinalWeights;

    public static void Set(Weight weight, IEnumerable<float> weights) =>
        (weight.type, weight.uniqueValues) = (WeightType.Unique, [.. weights]);

    public static void Set(Weight weight, float w, int count) =>
        (weight.type, weight.evenValue, weight.evenCount) = (WeightType.Even, w, count);

    /// <summary>
    /// There is one gap fewer than cells, so 3 cells get 2 gaps. A count of 0 asks for -1 gaps,
    /// which FinalWeights turns into none.
    /// </summary>
    public RectSplitter SetAll(float cell, int count, float space) => SetCells(cell, count).SetSpaces(space, count - 1);

    /// <summary>Cell, gap, cell, gap and so on.</summary>
    public RectSplitter SetAll(IReadOnlyList<float> weights) =>
        SetCells(weights.Where((_, i) => i % 2 == 0)).SetSpaces(weights.Where((_, i) => i % 2 == 1));

    public RectSplitter SetCells(IEnumerable<float> weights) => After(() => Set(cells, weights));

    public RectSplitter SetCells(float w, int count) => After(() => Set(cells, w, count));

    public RectSplitter SetSpaces(IEnumerable<float> weights) => After(() => Set(spaces, weights));

    public RectSplitter SetSpaces(float w, int count) => After(() => Set(spaces, w, count));

    public RectSplitter SetDirection(Direction dir) => After(() => direction = dir);

    /// <summary>Lets the next split see what was changed in that weight.</summary>
    public void OnSet(Weight weight)
    {
        // Compared by reference: a Weight that belongs to another splitter clears nothing here.
        if (weight == cells)
            finalCells = null;
        if (weight == spaces)
            finalSpaces = null;
    }

    /// <summary>The cells from the left or from the bottom.</summary>
    public Rect[] Split(Rect rect)
    {
        // Gaps share the total with cells: cells 1 and 1 with a gap of 0.5 make 2.5, so the cells
        // cover 0 to 0.4 and 0.6 to 1.
        var total = FinalCellWeights.Sum() + FinalSpaceWeights.Sum();
        if (total == 0)
            throw new DivideByZeroException("RectSplitter total weight equal zero! BAD!");
        var result = new Rect[FinalCellWeights.Count];
        var start = 0f;
        for (var i = 0; i < result.Length; i++)
        {
            var end = start + FinalCellWeights[i] / total;
            result[i] = direction switch
            {
                Direction.Horizontal => rect.InnerLerp(start, 0, end, 1),
                Direction.Vertical => rect.InnerLerp(0, start, 1, end),
                _ => rect,
            };
            // A missing gap counts as 0, as after the last cell. Surplus gap weights are still in
            // the total, so they leave space free at the end.
            start = end + FinalSpaceWeights.ElementAtOrDefault(i) / total;
        }
        return result;
    }

    private RectSplitter After(Action change)
    {
        change();
        return this;
    }

    public sealed class Weight
    {
        public WeightType type;
        public List<float> uniqueValues = [];
        public float evenValue;
        public int evenCount = 1;

        /// <summary>
        /// Builds a new list on each read, so a list the splitter has kept does not follow later
        /// edits to uniqueValues.
        /// </summary>
        public List<float> FinalWeights =>
            type == WeightType.Unique ? [.. uniqueValues] : [.. Enumerable.Repeat(evenValue, Math.Max(0, evenCount))];
    }
}
