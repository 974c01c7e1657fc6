using Brindlemoor.Economy;
using Korvel;
using Vru.pooling;

namespace Brindlemoor.Simulation;

/// <summary>Sends a visitor in after a random wait, which stands still for as long as his offer lasts.</summary>
public abstract class VisitorController<TVisitor>(float shortestWait, float longestWait) : AbstractConstructionDepender
    where TVisitor : Visitor
{
    private State state;
    private float countTime;
    private float waitTime;
    private Routine? timer;

    public enum State
    {
        Hide,
        Live,
    }

    /// <summary>Whether the button that hires him should show.</summary>
    public bool ShouldPromoteVideo => Guest is { Available: true } && IsDigging;

    /// <summary>The visitor who is out.</summary>
    protected TVisitor? Guest { get; set; }

    protected abstract bool ShouldSpawn { get; }

    protected static Construction? CurrentConstruction => constructionController?.CurrentConstruction;

    private static bool IsDigging => CurrentConstruction is { site.blockMapLive.Completed: false };

    /// <summary>Starts the wait afresh.</summary>
    public void Wakeup()
    {
        timer?.Stop();
        timer = StartRoutine(CountToOffer());
    }

    /// <summary>Brings him in at the village's entry, from where he walks to his post.</summary>
    public abstract void Spawn();

    public abstract void Despawn();

    /// <summary>Visitors keep away from beginners, except in the seasonal worlds, which start from level 1.</summary>
    protected bool IsWelcomeAbove(int firstWorldLevel) =>
        Guest is null
        && IsDigging
        && (Settings.LevelWorld1 > firstWorldLevel || WorldManager.Instance.CurrentWorld.IsSeasonal);

    protected TVisitor BringOut(Template<TVisitor> prefab, Village village, BlockData place)
    {
        if (Guest is not null)
            Despawn();

        Guest = PoolingMaster.Spawn(prefab, Transform);
        Guest.Initialize(village);
        Guest.navAgent.PlaceOn(place);
        return Guest;
    }

    protected void SendAway()
    {
        if (Guest.Exists())
            PoolingMaster.Despawn(Guest.Owner);
        Guest = null;
    }

    protected void SkipWait() => countTime = waitTime + 1;

    protected void ResetTimer() => (state, countTime, waitTime) = (State.Hide, 0, Rng.Range(shortestWait, longestWait));

    protected override void OnStart() => Wakeup();

    private IEnumerator<Wait> CountToOffer()
    {
        ResetTimer();
        while (true)
        {
            if (state == State.Hide)
                countTime += Time.Delta;
            if (countTime > waitTime && ShouldSpawn)
            {
                state = State.Live;
                Spawn();
            }
            yield return Wait.Frame;
        }
    }
}
