/*
 * Compares and hashes event ids by their number, for the listener dictionary behind
 * EventDispatcher.
 */
namespace Korvel;

public sealed class EventTypeComparer : IEqualityComparer<EventType>
{
    public bool Equals(EventType x, EventType y) => x == y;

    public int GetHashCode(EventType obj) => (int)obj;
}
