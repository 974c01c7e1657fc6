/*
 * On activation a routine finds a carrier and sends it off with the model and the block under the
 * stand position. OnPlaced goes along as a callback, and only there does the ornament land.
 */
using Brindlemoor.Ui;

namespace Brindlemoor.Simulation;

/// <summary>An ornament that a carrier delivers.</summary>
public sealed class CarriedOrnament : ArrivingOrnament
{
    public CarriedModel.Type carriedModelType;

    /// <summary>Where the carrier stands to toss it.</summary>
    public required Transform standPosition;

    protected override void DoActivate() => StartRoutine(OrderDelivery());

    protected override void OnDrawGizmos()
    {
        Gizmos.Line(Transform.Position, standPosition.Position, Color.Yellow);
        Gizmos.Line(model.Transform.Position, standPosition.Position, Color.Yellow);
    }

    private IEnumerator<Wait> OrderDelivery()
    {
        Carrier? carrier;
        // SpawnNewCarrier may return null, so the routine asks again every frame and nothing is
        // delivered until it succeeds.
        while ((carrier = construction.village.SpawnNewCarrier()) is null)
            yield return Wait.Frame;

        var stand = construction.site.blockMapLive.GetBlockBellowChar(standPosition.Position);
        carrier.DoCarry(stand, carriedModelType, model, OnPlaced);
    }

    private void OnPlaced()
    {
        Land();
        SoundManager.Instance?.PlayOrnamentSuccess();
    }
}
