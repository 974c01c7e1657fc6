using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>Sells the workers' upgrades, under a row of the skins that they can wear.</summary>
public sealed class WorkerUpgradePopup : Popup
{
    public required SceneObject skinView;
    public required Template<SkinItemUI> skinPrefab;
    public required AnchoredRect skinContent;
    public required AnchoredRect skinViewport;

    private readonly List<SkinItemUI> skinItems = [];

    public void SetupSkinItems() =>
        skinItems.ShowCells(WorkerSkinManager.Instance.Skins, skinPrefab, skinContent, static (cell, skin) =>
            cell.Setup(skin)
        );

    public void TriggerChanged() => skinItems.ForEach(cell => cell.TriggerChanged());

    protected internal override void OnInstantiate()
    {
        skinView.SetActive(true);
        SetupSkinItems();
    }

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        SetupSkinItems();
        TriggerChanged();
        StartRoutine(ScrollToSelected());
    }

    // A building completed under another popup may have brought a skin within reach.
    protected internal override void OnResumed() => TriggerChanged();

    protected override void OnEnable()
    {
        WorkerSkinManager.Instance.OnChangeSkinEvent += OnSkinChanged;
        WorkerSkinManager.Instance.OnUnlockSkinEvent += OnSkinChanged;
    }

    protected override void OnDisable()
    {
        WorkerSkinManager.Instance.OnChangeSkinEvent -= OnSkinChanged;
        WorkerSkinManager.Instance.OnUnlockSkinEvent -= OnSkinChanged;
    }

    private void OnSkinChanged(WorkerSkin skin) => TriggerChanged();

    private IEnumerator<Wait> ScrollToSelected()
    {
        // The row is laid out at the end of the frame.
        yield return Wait.Frame;
        var x = skinItems.Find(cell => cell.Skin.Selected)?.Box.OffsetX ?? 0;
        var maxScroll = MathF.Max(skinContent.Width - skinViewport.Width, 0);
        skinContent.OffsetX = -MathF.Min(maxScroll, x - skinPrefab.Prototype.Box.Width / 2);
    }
}
