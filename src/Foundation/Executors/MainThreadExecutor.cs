namespace Brindlemoor.Foundation;

/// <summary>Hands work from any thread to the main thread, which runs one action a frame, oldest first.</summary>
public sealed class MainThreadExecutor : Component
{
    // The queue belongs to no component, so that what waits in it survives the loss of one.
    private static readonly PerBoot<Queue<Action>> queue = new(() => []);
    private static readonly PerBoot<MainThreadExecutor?> instance = new();

    public static MainThreadExecutor? Instance => instance.Value.OrNull();

    public void Queue(Action? action)
    {
        if (action is null)
            return;
        lock (queue)
        {
            queue.Value.Enqueue(action);
        }
    }

    protected override void OnWake() => instance.Value = Instance ?? this;

    protected override void OnUpdate()
    {
        lock (queue)
        {
            if (queue.Value.TryDequeue(out var action))
                action();
        }
    }
}
