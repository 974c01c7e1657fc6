using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>Hands the contacts of the body it belongs to, as they begin, go on and end, to authored listeners.</summary>
public sealed class EventCatcherCollision : Component
{
    public CollisionEvent onCollisionEnter = new();
    public CollisionEvent onCollisionStay = new();
    public CollisionEvent onCollisionExit = new();

    private PhysicsBody? body;

    protected override void OnEnable()
    {
        body = this.GetInParents<PhysicsBody>();
        if (body is null)
            return;
        body.Collided += onCollisionEnter.Invoke;
        body.Touching += onCollisionStay.Invoke;
        body.Parted += onCollisionExit.Invoke;
    }

    protected override void OnDisable()
    {
        if (body is null)
            return;
        body.Collided -= onCollisionEnter.Invoke;
        body.Touching -= onCollisionStay.Invoke;
        body.Parted -= onCollisionExit.Invoke;
    }

    [Serializable]
    public sealed class CollisionEvent : AuthoredEvent<Impact>;
}
