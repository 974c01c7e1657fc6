using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>Hands the contacts of its object's flat boxes with other boxes, as they begin, go on and end, to authored listeners.</summary>
public sealed class EventCatcherCollision2D : FlatContactCatcher
{
    public CollisionEvent2D onCollisionEnter2D = new();
    public CollisionEvent2D onCollisionStay2D = new();
    public CollisionEvent2D onCollisionExit2D = new();

    private protected override bool ForTriggers => false;

    private protected override (AuthoredEvent<FlatBox>, AuthoredEvent<FlatBox>, AuthoredEvent<FlatBox>) Events =>
        (onCollisionEnter2D, onCollisionStay2D, onCollisionExit2D);

    [Serializable]
    public sealed class CollisionEvent2D : AuthoredEvent<FlatBox>;
}
