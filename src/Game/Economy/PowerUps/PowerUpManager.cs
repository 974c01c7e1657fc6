/*
 * Gives access to the power-ups of the current world by name and handles those of all worlds in
 * bulk. Wakeup subscribes to the ad events: showing an ad records and freezes the running boosts,
 * and dismissing it gives them their recorded time back. InvalidateInstance undoes the
 * subscription and drops the cached manager, so the next use of Instance loads it again.
 */
using Brindlemoor.Data;
using Brindlemoor.Foundation;
using Brindlemoor.Services;

namespace Brindlemoor.Economy;

/// <summary>Names the current world's power-ups, and stops the clocks of all of them while an ad is on screen.</summary>
public sealed class PowerUpManager : Asset
{
    public const string ResourcePath = "PowerUps/PowerUpManager";

    private static readonly PerBoot<Cache> cache = new(() => new());

    private readonly List<PD> ps = [];

    public static PowerUpManager Instance => cache.Value.Manager ??= Assets.Load<PowerUpManager>(ResourcePath);

    [PropertyIdentifier]
    public PowerUpGold VideoGold => WorldManager.Instance.CurrentWorld.videoGold;

    [PropertyIdentifier]
    public PowerUp VideoSpeed => WorldManager.Instance.CurrentWorld.videoSpeed;

    [PropertyIdentifier]
    public PowerUp VideoPower => WorldManager.Instance.CurrentWorld.videoPower;

    [PropertyIdentifier]
    public PowerUp CostReducer => WorldManager.Instance.CurrentWorld.costReducer;

    private static IEnumerable<PowerUp> All => WorldManager.Instance.worlds.SelectMany(world => world.PowerUps);

    public static void InvalidateInstance()
    {
        // Reads the cache instead of Instance, which would load a manager only to drop it.
        if (cache.Value.Manager is not { } manager)
            return;
        Mediation.OnAdShown -= manager.OnAdShown;
        Mediation.OnAdDismissed -= manager.OnAdDismissed;
        cache.Value.Manager = null;
    }

    public void Wakeup()
    {
        Mediation.OnAdShown += OnAdShown;
        Mediation.OnAdDismissed += OnAdDismissed;
    }

    public void OnAdShown(Mediation.AdType type)
    {
        Logger.Log<PowerUpManager>("OnAdShown");
        foreach (var powerUp in All.Where(powerUp => powerUp.Activated))
        {
            // The end time is absolute and keeps nearing during the ad. A boost with 90 seconds
            // left before a 30-second ad would return with 60; the recorded 90 is counted from the
            // dismissal instead.
            ps.Add(new PD(powerUp, (double)powerUp.Remaining));
            powerUp.Freeze();
        }
    }

    public void OnAdDismissed(Mediation.AdType type)
    {
        Logger.Log<PowerUpManager>("OnAdDismissed");
        foreach (var (powerUp, remaining) in ps)
            powerUp.EnsureRemaining(remaining);
        ps.Clear();
    }

    public void ResumeAndPenaltyPowerUps(bool penalty)
    {
        // Resuming comes first because the penalty skips boosts that are not activated; a boost
        // resumed here is then cut to one second.
        foreach (var powerUp in All)
            powerUp.Resume();
        if (!penalty)
            return;
        Logger.Error<PowerUpManager>("Time cheat detected");
        PenaltyForTimeCheat();
    }

    public void PenaltyForTimeCheat()
    {
        foreach (var powerUp in All)
            powerUp.PenaltyForTimeCheat();
    }

    public void UnRegisterPowerupEvents(Action<PowerUp> callback)
    {
        // Removing a callback that was not subscribed does nothing, so callers need not know which
        // power-up they follow.
        foreach (var powerUp in All)
            powerUp.Changed -= callback;
    }

    /// <summary>A clock stopped for an ad.</summary>
    private readonly record struct PD(PowerUp powerUp, double remaining);

    private sealed class Cache
    {
        public PowerUpManager? Manager;
    }
}
