namespace Brindlemoor.Simulation;

/// <summary>The target that wakes a sleeping worker. It is switched on only while the worker sleeps.</summary>
public sealed class WorkerTappable : TapableBehaviour
{
    private Worker? worker;

    public void Init(Worker worker)
    {
        this.worker = worker;
        Owner.SetActive(false);
    }

    public override void OnTapped() => worker.OrNull()?.OnAwake();
}
