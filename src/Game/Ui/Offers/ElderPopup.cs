/*
 * Fills in the summon popup for the elder: his price, his video purpose and the calls that put him
 * to work or send him away. SummonPopup runs the whole flow and asks these members when it needs
 * them.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Brindlemoor.Simulation;

namespace Brindlemoor.Ui;

/// <summary>Offers the elder, who keeps the workers awake for a while.</summary>
public sealed class ElderPopup : SummonPopup
{
    public override SecuredDouble DiamondCost => GameConfig.Instance.ElderDiamondCost;

    /// <summary>The seconds that he stays at work.</summary>
    public float Duration => ElderData.RoundSeconds;

    protected override Mediation.VideoHandler.Type Purpose => Mediation.VideoHandler.Type.Manager;
    protected override string AnalyticsName => "manager";
    protected override bool IsVisitorPresent => Controller?.Elder.Exists() == true;

    private static ElderController? Controller => GameController.Current?.elderController;

    protected override void PutToWork() => Controller?.ElderBumBum();

    protected override void SendAway() => Controller?.Despawn();

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        // The base method only stores the closing action and reports the showing, so the refresh
        // has to be asked for here.
        Refresh();
        base.OnBeginShow(data, animated);
    }
}
