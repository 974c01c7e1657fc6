using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Foundation;

namespace Korvel;

/// <summary>
/// The one front for the player's currencies and preferences. Gold, experience and level are the current world's; diamonds
/// are shared. Every write of a currency raises its event, changed or not.
/// </summary>
public static partial class Settings
{
    private const int HalloweenWorkerLevel = 3;

    private static readonly PerBoot<RunState> run = new(() => new());

    public static bool IsDebugMode => false;
    public static bool China => false;
    public static IGameSettings DataStorage => UniversalDataStorage.Instance;

    public static SecuredDouble Gold
    {
        get => CurrentWorld.Gold;
        set
        {
            CurrentWorld.Gold = value;
            Raise(EventType.GoldChanged);
        }
    }

    public static SecuredDouble XP
    {
        get => CurrentWorld.XP;
        set
        {
            CurrentWorld.XP = value;
            Raise(EventType.XpChanged);
        }
    }

    public static SecuredInt Level
    {
        get => CurrentWorld.Level;
        set
        {
            CurrentWorld.Level = value;
            Raise(EventType.LevelChanged);
        }
    }

    public static SecuredDouble Diamond
    {
        get => DataStorage.Diamond;
        set
        {
            DataStorage.Diamond = value;
            Raise(EventType.DiamondChanged);
        }
    }

    /// <summary>The level on the first world, whichever is being played.</summary>
    public static SecuredInt LevelWorld1 => FirstWorld.Level;

    public static bool CanShowHalloween => FirstWorld.workerUpgradable.CurrentLevel > HalloweenWorkerLevel;

    public static long Taps
    {
        get => run.Value.Taps ??= DataStorage.Taps;
        set => run.Value.Taps = DataStorage.Taps = value;
    }

    public static bool PolicyChecked
    {
        get => run.Value.PolicyChecked;
        set => run.Value.PolicyChecked = value;
    }

    public static bool PolicyAdsRestricted
    {
        get => run.Value.PolicyAdsRestricted;
        set => run.Value.PolicyAdsRestricted = value;
    }

    private static World CurrentWorld => WorldManager.Instance.CurrentWorld;
    private static World FirstWorld => WorldManager.Instance.worlds[0];

    public static void AddGold(SecuredDouble gold)
    {
        if (gold > 0)
            Gold += gold.Round;
    }

    /// <summary>Does not stop at zero: the caller checks the balance first.</summary>
    public static void SpendGold(SecuredDouble gold)
    {
        if (gold > 0)
            Gold -= gold.Round;
    }

    public static void AddDiamond(SecuredDouble diamond)
    {
        if (diamond > 0)
            Diamond += diamond.Round;
    }

    /// <summary>Does not stop at zero: the caller checks the balance first.</summary>
    public static void SpendDiamond(SecuredDouble diamond)
    {
        if (diamond > 0)
            Diamond -= diamond.Round;
    }

    public static void AddXp(SecuredDouble xp)
    {
        if (xp > 0)
            XP += xp.Round;
    }

    /// <summary>Goes up a level whatever the experience: the caller decides when it is due.</summary>
    public static void LevelUp()
    {
        Level++;
        XP = 0;
        CurrentWorld.AddScoreToLeaderBoard();
    }

    private static void Raise(EventType id) => EventDispatcher.Instance.Dispatch(id, null);

    private sealed class RunState
    {
        public long? Taps;
        public bool? VibrateEnabled;
        public bool PolicyChecked;
        public bool PolicyAdsRestricted;
    }
}
