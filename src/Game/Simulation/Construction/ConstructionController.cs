/*
 * Swaps one construction for another and relays its digging events to listeners that outlive it.
 * Setup saves and leaves the old location, points the managers at the new one, builds and restores
 * it, announces the change and then despawns the old object; PlayConstruction starts the result.
 * Falling blocks arrive through BlockDestroyed and BlocksDestroyed, which pass the event on and
 * then test whether the ground is dug out, which leads to CompleteConstruction. Separately,
 * CheckOfflineBonus turns time away into a gold offer, both at play and on resuming.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Foundation;
using Brindlemoor.Services;
using Brindlemoor.Ui;
using Korvel;
using Korvel.Events;

namespace Brindlemoor.Simulation;

/// <summary>Holds the one current construction: switches locations, plays them and completes them.</summary>
public sealed class ConstructionController : Component
{
    private const double QuietSecondsAfterAd = 10;

    public required Template<ParticleEmitter> levelCompletedParticlePrefab;

    /// <summary>
    /// Null until OnWake instantiates it, hence the conditional calls.
    /// </summary>
    private ParticleEmitter? levelCompletedParticle;

    public event Action<Construction?, Construction> OnConstructionChanged = delegate { };
    public event Action<Construction> OnConstructionPlayed = delegate { };
    public event Action<Construction> OnConstructionCompleted = delegate { };
    public event Action<Construction, BlockData> OnBlockDestroyed = delegate { };
    public event Action<Construction, List<BlockData>> OnBlocksDestroyed = delegate { };

    /// <summary>Null only until the game scene has started.</summary>
    public Construction? CurrentConstruction { get; private set; }

    public void SetupCurrent() => Setup(LocationManager.Instance.CurrentLocation);

    /// <summary>Leaves the current location, saved, and builds another from its own saved dig.</summary>
    public void Setup(LocationData? location)
    {
        if (location is null)
            return;

        // Null on the first call, when there is nothing to leave or despawn.
        var old = CurrentConstruction;
        if (old is not null)
            Leave(old, location);
        // Has to follow Leave, which writes the old dig's progress into the record being saved.
        LifecycleHelper.SaveAllData();
        LeftUIPanel.Current?.ForceHideGiantButton();
        LeftUIPanel.Current?.ForceHideElderButton();

        LocationManager.Instance.CurrentLocation = location;
        // Must come before construction.Setup, which reads the worker level from this manager to
        // restore the village.
        UpgradableManager.Instance.Setup(location);
        WorldManager.Instance.BindParameters();

        var construction = location.construction.Instantiate();
        construction.Transform.Position = Vector3.Zero;
        construction.Transform.Rotation = Quaternion.Identity;
        construction.Transform.LocalScale = Vector3.One;
        construction.Setup(location);
        // Subscribed after Setup, so nothing raised while the saved dig is being restored can be
        // taken for fresh digging and complete the location.
        construction.OnBlockDestroyed += BlockDestroyed;
        construction.OnBlocksDestroyed += BlocksDestroyed;

        CurrentConstruction = construction;
        // The old construction is despawned further down, so listeners can still read it here.
        OnConstructionChanged(old, construction);
        EventDispatcher.Instance.Dispatch(EventType.LocationChanged, location);
        EventDispatcher.Instance.Dispatch(EventType.GoldChanged);

        if (old is null)
            return;
        old.OnBlockDestroyed -= BlockDestroyed;
        old.OnBlocksDestroyed -= BlocksDestroyed;
        old.Despawn();
    }

    public void PlayCurrent()
    {
        // Does nothing before a construction is set up, but the offline check below runs
        // regardless.
        PlayConstruction(CurrentConstruction);
        CheckOfflineBonus(delayAds: false);
    }

    public void PlayConstruction(Construction? construction)
    {
        if (construction is null)
            return;

        // Clears the celebration that a previously completed location may have left on screen.
        levelCompletedParticle?.Stop();
        LevelCompletedUI.Current?.Hide();
        construction.Play();
        OnConstructionPlayed(construction);
    }

    public void BlockDestroyed(Construction construction, BlockData block)
    {
        OnBlockDestroyed(construction, block);
        // Tested after the relay, so listeners hear of the last block before they hear of the
        // completion.
        CompleteIfDugOut(construction);
    }

    public void BlocksDestroyed(Construction construction, List<BlockData> blocks)
    {
        OnBlocksDestroyed(construction, blocks);
        // One test serves the whole batch, however many blocks fell together.
        CompleteIfDugOut(construction);
    }

    public void CompleteConstruction(Construction? construction)
    {
        // Complete sets this flag first thing, so a further block event or call for the same
        // construction cannot grant the reward twice.
        if (construction is null || construction.Completed)
            return;

        construction.Complete();
        // Granted before SaveAllData, so that the save comes after the reward.
        GrantSeasonalReward(construction.Data);
        levelCompletedParticle?.Play();
        LevelCompletedUI.Current?.Show();
        SoundManager.Instance?.PlayDiggingSuccess();
        Analytics.OnLocationCompleted(construction.Data);
        LifecycleHelper.SaveAllData();
        LocationManager.Instance.NextLocation?.Unlock();
        LocationNotification.Instance?.Show();
        OnConstructionCompleted(construction);
        EventDispatcher.Instance.Dispatch(EventType.ConstructionCompleted, construction);
    }

    public void OnResumed() => CheckOfflineBonus(delayAds: true);

    /// <summary>Offers the gold that the village earned while the player was away from this world.</summary>
    public void CheckOfflineBonus(bool delayAds)
    {
        // The advertisement test comes first; when it fails, no bonus is worked out at all.
        if (!ShouldCheckOffline(delayAds) || GetOfflineResult() is not { } result)
            return;

        // A popup that is already open takes the new gold on top, so a second absence does not
        // stack another popup.
        if (PopupController.Instance.Container.Current is OfflinePopup open)
            open.AddBonus(result);
        else
            PopupController.Instance.ShowOfflinePopup(result);
    }

    /// <summary>Watching an advertisement is no absence.</summary>
    public bool ShouldCheckOffline(bool delayAds)
    {
        if (Mediation.IsAdShowing)
            Logger.Error(nameof(ConstructionController), "Ads is showing. No offline");
        else if (delayAds && Mediation.TimeSinceLastAd < QuietSecondsAfterAd)
            Logger.Error(nameof(ConstructionController), "Ads just shown. No offline");
        else
            return true;
        return false;
    }

    public OfflinePopup.OfflineData? GetOfflineResult()
    {
        var away = WorldManager.Instance.CurrentWorld.TimeSinceLastActive;
        // Caps what is paid, not what is reported. With a cap of 100 and 250 seconds away, gold is
        // reckoned for 100, yet offlineTime below carries 250.
        var seconds = Math.Min(away, Constants.OfflineMaxDuration);
        // An absence of exactly the minimum still earns nothing.
        if (seconds <= Constants.OfflineMinDuration)
        {
            Logger.Log(nameof(LocationManager), $"Offline for {seconds}. No bonus");
            return null;
        }

        var gold = LocationManager.Instance.IncomForSeconds(seconds) * (SecuredDouble)Constants.OfflineGoldFactor;
        // Less than one whole coin is not offered: 0.9 gives null, 1 gives a popup.
        if (gold.Value >= 1)
        {
            Logger.Log(nameof(LocationManager), $"Offline for {seconds}. Bonus ({gold})");
            return new OfflinePopup.OfflineData { offlineTime = away, goldEarn = gold };
        }

        Logger.Log(nameof(LocationManager), $"Offline for {seconds}. No bonus ({gold})");
        return null;
    }

    protected override void OnWake()
    {
        levelCompletedParticle = levelCompletedParticlePrefab.Instantiate(Transform);
        LocationManager.Instance.NextLocation?.Unlock();
    }

    private static void Leave(Construction construction, LocationData destination)
    {
        var location = construction.Data;
        // Read from the live block map, so this must happen before the old construction is
        // despawned.
        location.data.progress = construction.site.blockMapLive.Progress;
        location.World.SaveLastActiveTime();
        // Each world has its own gold, and coins in the air belong to the one that earned them.
        if (destination.World != location.World)
            TopUIEffect.Current?.CollectFlyGolds();
    }

    private static void GrantSeasonalReward(LocationData location)
    {
        var events = EventManager.Instance;
        // An arm matches when the world's type and its activated season agree. A Halloween world
        // whose season is not activated falls through to the default, whose reward is null.
        var (reward, type) = location.World.type switch
        {
            WorldType.Halloween when events.Halloween is { Activated: true } season => (
                (SeasonalReward?)season.GetReward(location.Index),
                RewardType.Halloween
            ),
            WorldType.Christmas when events.Christmas is { Activated: true } season => (
                season.GetReward(location.Index),
                RewardType.Christmas
            ),
            WorldType.NewYear when events.NewYear is { Activated: true } season => (
                season.GetReward(location.Index),
                RewardType.NewYear
            ),
            _ => default,
        };
        if (reward is null)
            return;

        // The reward is handed over before the popup appears, so it does not depend on the popup
        // being answered.
        reward.Bonus();
        RewardPopup.ShowTopPopup(type, reward.diamond, reward.skin);
    }

    private void CompleteIfDugOut(Construction construction)
    {
        // Asks the block map rather than counting events, so single blocks and batches share the
        // same test.
        if (construction.site.blockMapLive.Completed)
            CompleteConstruction(construction);
    }
}
