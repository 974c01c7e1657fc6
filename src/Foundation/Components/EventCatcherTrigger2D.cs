using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>Hands the boxes that come into its object's flat triggers, stay and go, to authored listeners.</summary>
public sealed class EventCatcherTrigger2D : FlatContactCatcher
{
    public TriggerEvent2D onTriggerEnter2D = new();
    public TriggerEvent2D onTriggerStay2D = new();
    public TriggerEvent2D onTriggerExit2D = new();

    private protected override bool ForTriggers => true;

    private protected override (AuthoredEvent<FlatBox>, AuthoredEvent<FlatBox>, AuthoredEvent<FlatBox>) Events =>
        (onTriggerEnter2D, onTriggerStay2D, onTriggerExit2D);

    [Serializable]
    public sealed class TriggerEvent2D : AuthoredEvent<FlatBox>;
}
