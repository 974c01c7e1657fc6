/*
 * Caches the availability of rewarded videos and tells data bindings and a callback when it
 * changes. It follows the availability event only while enabled, and reads the value afresh in
 * OnEnable to catch up on what it missed.
 */
using Brindlemoor.Data;
using Brindlemoor.Foundation;
using EventType = Korvel.EventType;

namespace Brindlemoor.Services;

/// <summary>Offers whether a rewarded video is available as a value to bind to.</summary>
public sealed class VideoListener : DataProvider
{
    public Action<bool>? listener;

    /// <summary>Unset until the listener is first enabled.</summary>
    public bool? Available
    {
        get;
        set
        {
            // Repeated values stop here. The first read passes even when it is false, because null
            // differs from false.
            if (field == value)
                return;

            field = value;
            RaiseDataChanged();
            listener?.Invoke(value == true);
        }
    }

    public override Type GetDataType() => typeof(bool);

    /// <summary>
    /// A nullable bool boxes to a plain bool or to null, so bindings get null before the first
    /// enable.
    /// </summary>
    public override object? GetData() => Available;

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(EventType.RewardedAvailabilityChanged, OnAvailabilityChanged, 0);
        Available = Mediation.IsRewardedAvailable;
    }

    protected override void OnDisable() =>
        EventDispatcher.Instance.RemoveListener(EventType.RewardedAvailabilityChanged, OnAvailabilityChanged);

    private void OnAvailabilityChanged(EventType key, object? data) => Available = Mediation.IsRewardedAvailable;
}
