/*
 * Creates slots that share one scheduler, presenter and script, and turns each Displayed of a slot
 * into a numbered impression. Start answers through an event on the next frame, so handlers
 * attached right after the call still hear it.
 */
namespace Brindlemoor.LocalServices;

/// <summary>An ad network whose only ad is the game's own card. It needs no key and earns nothing.</summary>
public sealed class LocalAdNetwork(Scheduler scheduler, IAdPresenter presenter, AdScript script) : IAdNetwork
{
    private readonly List<LocalAdSlot> slots = [];
    private int impressions;

    public event Action? Started;
    public event Action<AdError>? StartFailed;
    public event Action<AdImpression>? ImpressionRecorded;

    public void Start(string appKey, string? userId) =>
        scheduler.NextFrame(() =>
        {
            if (script.FailsToStart)
                StartFailed?.Invoke(new(1, "The network did not start"));
            else
                Started?.Invoke();
        });

    public IAdSlot CreateSlot(AdFormat format, string unitId)
    {
        var slot = new LocalAdSlot(format, scheduler, presenter, script);
        // Attached before the slot is handed out, so the impression is raised ahead of the
        // caller's own Displayed handlers. The count runs across all slots: "local-1", "local-2".
        slot.Displayed += () => ImpressionRecorded?.Invoke(new($"local-{++impressions}", Revenue: null));
        slots.Add(slot);
        return slot;
    }

    public void RunDiagnostics() =>
        Log.Info(
            $"Local ad network: {slots.Count(slot => slot.IsReady)} of {slots.Count} slots ready, {impressions} ads shown"
        );
}
