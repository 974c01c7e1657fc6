/*
 * Runs the summoning of a visitor, paid by video or by diamonds, while subclasses say who he is
 * and what he does. Both ways need CanSummon, and a failed check just closes the popup.
 */
using Brindlemoor.Services;
using Brindlemoor.Simulation;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>Offers the help of a visitor who stands at the site. Its data is an action to run when it closes.</summary>
public abstract class SummonPopup : OfferPopup
{
    private Action? onClosePopup;

    protected abstract string AnalyticsName { get; }
    protected abstract bool IsVisitorPresent { get; }

    /// <summary>
    /// Without a game or a current construction the comparison with false fails, so nobody can be
    /// summoned.
    /// </summary>
    private bool CanSummon =>
        IsVisitorPresent && GameController.Current?.constructionController.CurrentConstruction?.Data.Completed == false;

    public void Summon()
    {
        if (!CanSummon)
            Dismiss();
        else if (AcceptVideoClick())
            Mediation.ShowRewardedVideo(Purpose, WhileOpen(OnVideoWatched), null);
    }

    public void DiamondSummon()
    {
        if (!CanSummon)
        {
            Dismiss();
        }
        else if (IsOpen && OfferChecks.RequireDiamonds(DiamondCost))
        {
            Dismiss();
            Settings.SpendDiamond(DiamondCost);
            PutToWork();
        }
    }

    /// <summary>Turns the visitor down.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;
        SendAway();
        Decline();
    }

    public override void OnCloseByBackPhysics() => Close();

    protected abstract void PutToWork();

    protected abstract void SendAway();

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        onClosePopup = data as Action;
        Analytics.OnPopupShown(AnalyticsName);
    }

    /// <summary>
    /// Runs for a summons and a refusal alike, so the opener hears of the closing either way.
    /// </summary>
    protected internal override void OnBeginDismiss(bool animated, float duration) => onClosePopup?.Invoke();

    private void OnVideoWatched()
    {
        Dismiss(false);
        // Checked again because the visitor may have gone, or the construction been completed,
        // since the video was asked for.
        if (CanSummon)
            PutToWork();
    }
}
