using Brindlemoor.Data;

namespace Korvel.Events;

/// <summary>Picks an event by the name of its <see cref="EventManager"/> property.</summary>
public sealed class EventSelector : PropertySelector<EventManager, AbstractEvent>
{
    public override AbstractEvent? Value => Read(EventManager.Instance);
}
