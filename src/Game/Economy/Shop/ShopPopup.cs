/*
 * Fills the shop with rows cloned from scene templates, one for each configured item, beside two
 * fixed cells that pay out for a video. Showing the popup runs Setup, then UpdateAllView, then
 * Refresh. The rows are made once and kept, so later showings only update their views.
 */
using Brindlemoor.Services;
using Brindlemoor.Ui;

namespace Brindlemoor.Economy;

/// <summary>Sells boosts and gold for diamonds, and gives a boost and diamonds for videos.</summary>
public sealed class ShopPopup : DataPopup
{
    public required VideoBoostCell videoBoostCell;
    public required VideoDiamondCell videoDiamondCell;
    public required CellTimeWarp timeWarpTemplate;
    public required CellBooster boosterTemplate;
    public required CellStrength strengthTemplate;

    private List<CellTimeWarp> cellTimeWarps = [];
    private List<CellBooster> cellBoosters = [];
    private List<CellStrength> cellStrengths = [];
    private bool setup;

    public override IReadOnlyList<string> BindingFilters => ["default"];

    /// <summary>Makes the rows, the first time it is called.</summary>
    public void Setup()
    {
        if (setup)
            return;
        // Setup runs at every showing; without this flag each one would clone another set of rows.
        setup = true;
        var config = GlobalConfig.Instance.shopConfig;
        var gifts = config.freeValueConfig;
        videoBoostCell.Setup(gifts.boostSpeedConfig.seconds, gifts.boostSpeedConfig.factor, 0);
        videoDiamondCell.Setup(0, gifts.diamondConfig.diamond, 0);
        cellTimeWarps = MakeRows(timeWarpTemplate, config.timeWarpConfig.items, (cell, item) => cell.Setup(item));
        cellBoosters = MakeRows(boosterTemplate, config.boosterConfig.items, (cell, item) => cell.Setup(item));
        cellStrengths = MakeRows(strengthTemplate, config.strengthConfig.items, (cell, item) => cell.Setup(item));
    }

    public void UpdateAllView()
    {
        // Before Setup has run the three lists are empty, so only the two video cells are updated.
        CellView[] cells = [videoBoostCell, videoDiamondCell, .. cellTimeWarps, .. cellBoosters, .. cellStrengths];
        Array.ForEach(cells, cell => cell.UpdateView());
    }

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        Setup();
        UpdateAllView();
        Refresh();
    }

    private static List<TCell> MakeRows<TCell, TItem>(TCell template, List<TItem> items, Action<TCell, TItem> fill)
        where TCell : CellView
        where TItem : ShopConfig.Item
    {
        var cells = items.ConvertAll(item =>
        {
            var cell = template.Owner.Instantiate(template.Transform.Parent).Require<TCell>();
            // The sum is worked out before it is appended, so index 0 gives a name ending in 1.
            cell.Owner.Name += item.Index + 1;
            cell.Transform.LocalScale = Vector3.One;
            fill(cell, item);
            return cell;
        });
        // Hidden even when the list is empty, so the bare template does not stay on show as a row.
        template.Owner.SetActive(false);
        return cells;
    }
}
