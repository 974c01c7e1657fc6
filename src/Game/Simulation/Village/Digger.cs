namespace Brindlemoor.Simulation;

/// <summary>Hands out the digging. It serves one worker a frame, which spreads out the path searches.</summary>
public sealed class Digger : ConstructionSub
{
    public void AssignTask()
    {
        var village = construction.village;
        if (village.PeekFreeWorker() is not { } worker)
            return;

        var live = village.Live;
        if (live.Completed || live.NomoreBlock)
        {
            village.GetFreeWorker();
            village.FreeWorker(worker);
        }
        else if (live.GetNearestBlockList(worker.lastBlock, worker.lastDir) is { Count: > 0 } run)
        {
            village.GetFreeWorker();
            worker.DoDig(run);
        }
    }

    protected override void OnUpdate() => AssignTask();
}
