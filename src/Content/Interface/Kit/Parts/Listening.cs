using Brindlemoor.Foundation;
using Korvel;

namespace Brindlemoor.Content.Interface;

/// <summary>Ties parts of the interface to the game's events.</summary>
public static class Listening
{
    /// <summary>Runs the handler at each of the events, while the rectangle is active.</summary>
    public static AnchoredRect Hears(this AnchoredRect box, Action handler, params ReadOnlySpan<EventType> events)
    {
        foreach (var heard in events)
            box.With(new EventListener { eventName = heard.ToString(), handler = handler });
        return box;
    }
}
