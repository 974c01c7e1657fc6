/*
 * Ties the scene's life cycle to the managers that hold its state. OnWake renews the manager
 * instances and loads the worlds, then OnStart sets up and plays the current construction and
 * opens the GameStarted gate. Resume, Save and SaveLastActiveTime return at once while that gate
 * is closed.
 */
using Brindlemoor.Economy;
using Brindlemoor.Foundation;
using Brindlemoor.Services;
using Halvex;
using Korvel;
using Korvel.Events;

namespace Brindlemoor.Simulation;

/// <summary>Drives the game scene: loads the worlds, plays the current location, and saves and resumes the game.</summary>
public sealed class GameController : SingletonMono<GameController>
{
    public required ConstructionController constructionController;
    public required GiantController giantController;
    public required ElderController elderController;
    public required CurrencyController currencyController;

    /// <summary>Until this is set nothing is saved, so a pause while loading cannot write half a world.</summary>
    public bool GameStarted { get; private set; }

    public void InvalidateAllInstances()
    {
        PowerUpManager.InvalidateInstance();
        WorkerSkinManager.InvalidateInstance();
    }

    public void Resume()
    {
        if (!GameStarted)
            return;

        EventManager.Instance.OnApplicationResume();
        PlayGameServicesUtils.OnResumed();
        if (LifecycleHelper.TimeCheatDetected)
        {
            Logger.Error(nameof(GameController), "Time cheat detected");
            PowerUpManager.Instance.PenaltyForTimeCheat();
        }
        // Runs after the penalty above, so a detected time cheat is dealt with before any offline
        // bonus is checked.
        constructionController.CheckOfflineBonus(delayAds: true);
    }

    public void Save()
    {
        if (!GameStarted)
            return;

        LifecycleHelper.TrySave(EventManager.Instance.Save);
        LifecycleHelper.TrySave(WorldManager.Instance.CurrentWorld.Save);
        LifecycleHelper.TrySave(Settings.DataStorage.Save);
    }

    public void SaveLastActiveTime()
    {
        if (GameStarted)
            WorldManager.Instance.CurrentWorld.SaveLastActiveTime();
    }

    protected override void OnWake()
    {
        // Comes first, so that the calls below do not work with instances obtained before this
        // scene woke.
        InvalidateAllInstances();
        base.OnWake();
        PowerUpManager.Instance.Wakeup();
        WorldManager.Instance.Wakeup();
        WorldManager.Instance.LoadAll();
        PowerUpManager.Instance.ResumeAndPenaltyPowerUps(LifecycleHelper.TimeCheatDetected);
    }

    protected override void OnStart()
    {
        constructionController.SetupCurrent();
        constructionController.PlayCurrent();
        // Set last: if setup or play throws, the flag stays false and saving stays off.
        GameStarted = true;
        Log.Info("The game has started.");
    }
}
