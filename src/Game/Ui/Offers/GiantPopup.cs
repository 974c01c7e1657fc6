/*
 * Fills in the summon popup for the giant: his price, his video purpose, and the controller calls
 * that make him smash or leave. When there is no current game, he counts as absent and the calls
 * do nothing.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Brindlemoor.Simulation;

namespace Brindlemoor.Ui;

/// <summary>Offers the giant, who smashes a patch of blocks.</summary>
public sealed class GiantPopup : SummonPopup
{
    public override SecuredDouble DiamondCost => GameConfig.Instance.GiantDiamondCost;

    protected override Mediation.VideoHandler.Type Purpose => Mediation.VideoHandler.Type.Giant;
    protected override string AnalyticsName => "giant";
    protected override bool IsVisitorPresent => Controller?.Giant.Exists() == true;

    private static GiantController? Controller => GameController.Current?.giantController;

    protected override void PutToWork() => Controller?.GiantSmash();

    protected override void SendAway() => Controller?.Despawn();
}
