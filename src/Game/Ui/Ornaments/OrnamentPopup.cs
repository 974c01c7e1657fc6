using Brindlemoor.Simulation;

namespace Brindlemoor.Ui;

/// <summary>Lists the ornaments that it is given, scrolled to the first one that can be bought.</summary>
public sealed class OrnamentPopup : DataPopup
{
    /// <summary>How many rows the list shows at once.</summary>
    public const int VisibleRows = 5;

    public required Template<OrnamentItem> ornamentPrefab;
    public required ColumnLayout container;
    public required AnchoredRect content;

    /// <summary>How many rows to leave above the one scrolled to.</summary>
    public int desireIndex = 2;

    private readonly List<OrnamentItem> ornaments = [];

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        var listed =
            data as IReadOnlyList<OrnamentData>
            ?? throw new ArgumentException("A list of ornaments is needed.", nameof(data));
        ornaments.ShowCells(listed, ornamentPrefab, container.Transform, static (row, ornament) =>
        {
            row.Setup(ornament);
            row.OnBeginShow();
        });

        var pitch = ornamentPrefab.Prototype.Box.Height + container.Spacing;
        container.Box.Height = (pitch + 1) * listed.Count;
        var first = ornaments.FindIndex(0, listed.Count, row => row.IsReadyToBuyOrAdd);
        if (first > 0)
            content.OffsetY = pitch * Math.Clamp(first - desireIndex, 0, Math.Max(listed.Count - VisibleRows, 0));
    }
}
