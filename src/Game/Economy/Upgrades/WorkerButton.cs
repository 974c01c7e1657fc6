using Brindlemoor.Foundation;
using Brindlemoor.Simulation;
using Korvel;

namespace Brindlemoor.Economy;

/// <summary>Brings in the worker that was just bought. It checks nothing, so it hangs on the card's <c>onUpgraded</c>.</summary>
public sealed class WorkerButton : Component
{
    public void OnClicked()
    {
        GameController.Current?.constructionController.CurrentConstruction?.village.SpawnWorker(male: false);
        EventDispatcher.Instance.Dispatch(EventType.BuyWorker, null);
    }
}
