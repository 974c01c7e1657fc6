/*
 * Turns named requests into Show calls for one popup type each, with any payload passed as untyped
 * data that the popup casts in its own OnBeginShow, as OfflinePopup does. On the back key,
 * PopupControllerManager may call OnNoPopupToDismiss while the container is empty, which here
 * opens the quit popup.
 */
using Brindlemoor.Economy;
using Brindlemoor.Services;

namespace Brindlemoor.Ui;

/// <summary>The main controller, through which every popup of the game is opened.</summary>
public sealed class PopupController : AbstractPopupController
{
    public static PopupController Instance => SceneLookup<PopupController>.Require();

    public void ShowSettingsPopup() => Show<SettingsPopup>();

    public void ShowLevelUpPopup() => Show<LevelUpPopup>();

    public void ShowOfflinePopup(OfflinePopup.OfflineData data) => Show<OfflinePopup>(data: data);

    public void ShowGiantPopup(Action onClosePopup) => Show<GiantPopup>(data: onClosePopup);

    public void ShowElderPopup(Action onClosePopup) => Show<ElderPopup>(data: onClosePopup);

    public void ShowFairyPopup() => Show<FairyPopup>();

    public void ShowShopPopup() => Show<ShopPopup>();

    public void ShowSpinPopup() => Show<SpinPopup>();

    public void ShowLocationPopup() => Show<LocationPopup>();

    public void ShowWorkerUpgradePopup() => Show<WorkerUpgradePopup>();

    public void ShowOrnamentPopup() =>
        Show<OrnamentPopup>(data: LocationManager.Instance.CurrentLocation.SortedOrnaments);

    /// <summary>
    /// With nothing paused, the popup beneath stays active, so once the notice closes it hears
    /// OnResumedActive and not OnResumed.
    /// </summary>
    public void ShowPowerNoticePopup(NoticeData data) =>
        Show<NoticePowerPopup>(animated: false, data, pauseCurrent: false);

    public void ShowDoYouLikePopup() => Show<DoYouLikePopup>(dismissCurrent: true);

    public override void OnNoPopupToDismiss() => Show<QuitGamePopup>();
}
