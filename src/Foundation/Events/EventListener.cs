/*
 * Resolves the authored name at each enabling and registers OnEvent on the shared dispatcher,
 * which calls the handler without key or payload.
 */
using Korvel;

namespace Brindlemoor.Foundation;

/// <summary>Lets an object hear one game-wide event, named by text, while it is enabled.</summary>
public sealed class EventListener : Component
{
    public required string eventName;
    public int priority;
    public Action? handler;

    private EventType eventType;

    public void OnEvent(EventType key, object? data) => handler?.Invoke();

    protected override void OnEnable()
    {
        // The name must match a member exactly, case included; otherwise, as with "goldchanged" or
        // "13", it becomes None and nothing is registered.
        eventType = Enum.IsDefined(typeof(EventType), eventName) ? Enum.Parse<EventType>(eventName) : EventType.None;
        if (eventType != EventType.None)
            EventDispatcher.Instance.AddListener(eventType, OnEvent, priority);
    }

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(eventType, OnEvent);
}
