/*
 * Carries a prize from the static Show methods through a controller into OnBeginShow, which stores
 * it for the bindings. The payment runs from OnBeginDismiss, which Popup.Dismiss reaches once per
 * showing, so the stored prize must stay in place until then. Quitting the game also dismisses the
 * popup and so takes the same path.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Services;

namespace Brindlemoor.Ui;

/// <summary>Shows a prize. Gold and diamonds are paid as it closes; a seasonal reward was paid before it opened.</summary>
public sealed class RewardPopup : DataPopup
{
    public RewardData data = new();

    public override IReadOnlyList<string> BindingFilters => BindingFilterSets.DefaultProgressUpgrade;
    public bool HasSkin => data.skin is not null;
    public Sprite? SkinIcon => data.skin?.icon2;
    public bool ShowGoldContainer => data.type == RewardType.Gold;
    public bool ShowDiamondContainer => data.type == RewardType.Diamond;
    public bool ShowHalloweenContainter =>
        data.type is RewardType.Halloween or RewardType.Christmas or RewardType.NewYear;

    public static void Show(RewardType type, SecuredDouble value, WorkerSkin? skin = null) =>
        ShowOn(PopupController.Instance, type, value, skin);

    public static void ShowTopPopup(RewardType type, SecuredDouble value, WorkerSkin? skin = null) =>
        ShowOn(TopPopupController.Instance, type, value, skin);

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        // Data of another kind, or none, becomes a new RewardData, whose type defaults to Gold.
        this.data = data as RewardData ?? new();
        // On quitting, Dismiss calls OnBeginDismiss straight away, so the payment does not wait
        // for the closing animation.
        LifecycleHelper.Quitting += OnCloseButtonClicked;
        Refresh("default");
    }

    // Paying here, and not in the button's handler, covers every way out with one payment.
    protected internal override void OnBeginDismiss(bool animated, float duration)
    {
        // Balances the subscription made for this showing; otherwise a popup that is shown again
        // would be subscribed twice.
        LifecycleHelper.Quitting -= OnCloseButtonClicked;
        OnClosed();
    }

    private static void ShowOn(
        AbstractPopupController controller,
        RewardType type,
        SecuredDouble value,
        WorkerSkin? skin
    )
    {
        controller.Show<RewardPopup>(
            data: new RewardData
            {
                type = type,
                value = value,
                skin = skin,
            }
        );
        SoundManager.Instance?.PlaySpinFinishSound();
    }

    private void OnClosed()
    {
        // The three seasonal types match neither branch, so closing on one of them pays nothing.
        if (ShowGoldContainer)
            TopUIEffect.Current?.ShowGoldCollectEffect(Transform.Position, isBonus: false, data.value);
        else if (ShowDiamondContainer)
            TopUIEffect.Current?.AddDiamondEffect(Transform.Position, data.value);
    }
}
