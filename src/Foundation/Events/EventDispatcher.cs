using Korvel;

namespace Brindlemoor.Foundation;

/// <summary>The game-wide bus. It outlives scenes, so a listener must leave before it is destroyed.</summary>
public sealed class EventDispatcher : PriorityEventDispatcher<EventType, object?, EventTypeComparer>
{
    private static readonly PerBoot<EventDispatcher> instance = new(() => new());

    private EventDispatcher() { }

    public static EventDispatcher Instance => instance.Value;
}
