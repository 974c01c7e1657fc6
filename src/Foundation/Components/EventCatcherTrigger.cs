/*
 * Subscribes its authored events to each HitVolume found at enabling, and unsubscribes from those
 * same volumes at disabling.
 */
using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>Hands the volumes that come into its object's triggers, stay and go, to authored listeners.</summary>
public sealed class EventCatcherTrigger : Component
{
    public TriggerEvent onTriggerEnter = new();
    public TriggerEvent onTriggerStay = new();
    public TriggerEvent onTriggerExit = new();

    /// <summary>
    /// The volumes subscribed to at the last enabling; one added later is not heard until the
    /// component is enabled again.
    /// </summary>
    private List<HitVolume> heard = [];

    protected override void OnEnable()
    {
        heard = this.GetAll<HitVolume>();
        foreach (var volume in heard)
        {
            volume.TriggerEntered += onTriggerEnter.Invoke;
            volume.TriggerStayed += onTriggerStay.Invoke;
            volume.TriggerLeft += onTriggerExit.Invoke;
        }
    }

    protected override void OnDisable()
    {
        foreach (var volume in heard)
        {
            // Removal matches the event object and its Invoke method, so the three event fields
            // must keep their objects while the component is enabled.
            volume.TriggerEntered -= onTriggerEnter.Invoke;
            volume.TriggerStayed -= onTriggerStay.Invoke;
            volume.TriggerLeft -= onTriggerExit.Invoke;
        }
        heard = [];
    }

    [Serializable]
    public sealed class TriggerEvent : AuthoredEvent<HitVolume>;
}
