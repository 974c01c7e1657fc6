/*
 * Runs each hint through the same cycle, independently of the others. Refresh hides a hint that is
 * finished or not due, and otherwise hands it to Begin, which shows it and waits; Finish then
 * hides it and marks it finished. Events for gold, blocks, constructions and buttons either call
 * Refresh or set the flags that IsLearnt reads. Whether a hint was shown and finished is kept in
 * the preferences, while taps, upgrades and clicks are counted only in memory.
 */
using Brindlemoor.Data;
using Brindlemoor.Simulation;
using Brindlemoor.Ui;
using Halvex;
using Korvel;

namespace Brindlemoor.Economy;

/// <summary>Shows each of the five hints once: until the player has done what it asks, or for fifteen seconds.</summary>
public sealed class TutorialController : SingletonMono<TutorialController>
{
    private const float HintSeconds = 15;
    private const int TapsToLearn = 5;
    private const int GoldForUpgradeHint = 100;

    private static readonly int ActionCount = Enum.GetValues<TutorialAction>().Length;

    public required Transform uiRoot;

    // Each dug block refreshes three hints, long after the last has been seen: what is known of each action is kept
    // by its number, and the flags are read from the preferences once and written through.
    private readonly (bool Searched, TutorialUIElement? Found)[] cachedUIElements = new (bool, TutorialUIElement?)[
        ActionCount
    ];
    private readonly bool?[] cachedActionShown = new bool?[ActionCount];
    private readonly bool?[] cachedActionFinished = new bool?[ActionCount];
    private readonly bool[] showingActions = new bool[ActionCount];
    private int tapCounter;
    private bool zzOn;
    private bool upgraded;
    private bool ornamentsShow;
    private bool onX2GoldClicked;
    private VideoGoldPanel? goldPanel;
    private Upgradable? watchedSpeed;

    /// <summary>
    /// The numbers index the arrays of this class, so they must run from 0 without gaps. The names
    /// are part of the preference keys: renaming one loses what was saved for it.
    /// </summary>
    public enum TutorialAction
    {
        TapToDigFast,
        TapToUpgrade,
        BuyOrnament,
        ZZButton,
        X2Gold,
    }

    // Hints are refreshed at every dug block; with the keys made once, that allocates nothing.
    private static readonly string[] finishedKeys = Array.ConvertAll(Enum.GetNames<TutorialAction>(), name =>
        $"_TUT_FINISHED_{name}"
    );

    /// <summary>
    /// True if at least one ornament is still locked, ready, and either free or within the player's
    /// gold; a cost equal to the gold counts.
    /// </summary>
    public static bool HasOrnamentAvailable =>
        LocationManager.Instance.CurrentLocation.SortedOrnaments.Any(static ornament =>
            !ornament.Unlocked && ornament.Ready && (ornament.IsFree || ornament.cost <= Settings.Gold)
        );

    public static bool GetActionFinished(TutorialAction action) =>
        GamePrefs.PrefsGetBool(finishedKeys[(int)action], false);

    /// <summary>
    /// Being static, this writes only the preference; MarkFinished updates the instance's cache as
    /// well.
    /// </summary>
    public static void SetActionFinished(TutorialAction action, bool finished) =>
        GamePrefs.PrefsSetBool(finishedKeys[(int)action], finished);

    public bool GetActionShown(TutorialAction action) =>
        cachedActionShown[(int)action] ??= GamePrefs.PrefsGetBool($"_TUT_{action}", false);

    public void SetActionShown(TutorialAction action, bool shown)
    {
        cachedActionShown[(int)action] = shown;
        GamePrefs.PrefsSetBool($"_TUT_{action}", shown);
    }

    public TutorialUIElement? FindTutUIElement(TutorialAction action)
    {
        // The reference makes the assignment below reach the array instead of a copy of the tuple.
        // Searched is kept apart from Found so that a missing element is not looked for again.
        ref var cached = ref cachedUIElements[(int)action];
        if (!cached.Searched)
            cached = (true, Search(action));
        return cached.Found;
    }

    protected override void OnStart()
    {
        InputManager.Current?.OnTap += _ => tapCounter++;
        EventDispatcher.Instance.AddListener(EventType.GoldChanged, OnGoldChanged);
        PopupController.Instance.events.onBeginShow += (_, popup) => ornamentsShow |= popup is OrnamentPopup;
        if (GameController.Current?.constructionController is { } constructions)
        {
            constructions.OnBlockDestroyed += (_, _) => Refresh(TutorialAction.BuyOrnament);
            constructions.OnBlocksDestroyed += (_, _) => Refresh(TutorialAction.BuyOrnament);
            constructions.OnConstructionChanged += (_, _) => OnConstructionChanged();
        }
        WatchSpeed(UpgradableManager.Instance.SpeedUpgrader);
        ZzButton.OnActiveCallback += OnZzShown;
        ZzButton.OnDeactiveCallback += OnZzHidden;
        // Found before the loop below, because Begin tells the panel when the X2Gold hint starts.
        goldPanel = uiRoot.Owner.GetInChildren<VideoGoldPanel>();
        goldPanel?.OnClicked += OnX2GoldClicked;
        // Gives each hint its first state: TapToDigFast is due from the start, while the others
        // stay hidden until their conditions hold.
        foreach (var action in Enum.GetValues<TutorialAction>())
            Refresh(action);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventDispatcher.Instance.RemoveListener(EventType.GoldChanged, OnGoldChanged);
        ZzButton.OnActiveCallback -= OnZzShown;
        ZzButton.OnDeactiveCallback -= OnZzHidden;
        WatchSpeed(null);
    }

    /// <summary>
    /// Hidden hints must be included, or one that starts inactive would be remembered as missing.
    /// </summary>
    private TutorialUIElement? Search(TutorialAction action) =>
        uiRoot
            .Owner.GetAllInChildren<TutorialUIElement>(includeInactive: true)
            .Find(element => element.action == action);

    private bool IsFinished(TutorialAction action) => cachedActionFinished[(int)action] ??= GetActionFinished(action);

    private void MarkFinished(TutorialAction action)
    {
        cachedActionFinished[(int)action] = true;
        SetActionFinished(action, true);
    }

    /// <summary>
    /// The hints form a chain: TapToUpgrade waits for TapToDigFast to finish and for 100 gold, so
    /// 99 is too little, and X2Gold waits for TapToUpgrade.
    /// </summary>
    private bool IsDue(TutorialAction action) =>
        action switch
        {
            TutorialAction.TapToUpgrade => IsFinished(TutorialAction.TapToDigFast)
                && Settings.Gold >= GoldForUpgradeHint,
            TutorialAction.BuyOrnament => HasOrnamentAvailable,
            TutorialAction.ZZButton => zzOn,
            TutorialAction.X2Gold => IsFinished(TutorialAction.TapToUpgrade),
            _ => true,
        };

    private bool IsLearnt(TutorialAction action) =>
        action switch
        {
            TutorialAction.TapToDigFast => tapCounter >= TapsToLearn,
            TutorialAction.TapToUpgrade => upgraded,
            TutorialAction.BuyOrnament => ornamentsShow,
            TutorialAction.ZZButton => !zzOn,
            _ => onX2GoldClicked,
        };

    private void Refresh(TutorialAction action)
    {
        if (showingActions[(int)action] || FindTutUIElement(action) is not { } element)
            return;
        // Both flags are needed: a hint that was shown but cut off before Finish, say by closing
        // the game, appears again.
        if ((GetActionShown(action) && IsFinished(action)) || !IsDue(action))
            element.Owner.SetActive(false);
        else
            Begin(action, element.Owner);
    }

    private void Begin(TutorialAction action, SceneObject hint)
    {
        showingActions[(int)action] = true;
        SetActionShown(action, true);
        hint.SetActive(true);
        // An upgrade bought before the hint appeared would otherwise count as learnt and end it at
        // the first check.
        if (action == TutorialAction.TapToUpgrade)
            upgraded = false;
        if (action == TutorialAction.X2Gold)
            goldPanel?.OnTutorialBegan();

        var end = Time.Now + HintSeconds;
        // A hint that something else hides also counts as finished, as does one whose time runs
        // out.
        this.QormWait(Wait.Until(() => !hint.IsActive || IsLearnt(action) || Time.Now >= end), () => Finish(action));
    }

    private void Finish(TutorialAction action)
    {
        // OnConstructionChanged may call this for a hint that is not on show, which must not be
        // marked finished. It also absorbs the second call from the wait, after an early Finish
        // has hidden the hint.
        if (!showingActions[(int)action])
            return;
        showingActions[(int)action] = false;
        MarkFinished(action);
        FindTutUIElement(action)?.Owner.SetActive(false);
    }

    private void WatchSpeed(Upgradable? speed)
    {
        // Unsubscribing first keeps one subscription at most, even when the same upgrade is passed
        // again; null just stops watching.
        watchedSpeed?.OnUpgraded -= OnSpeedUpgraded;
        watchedSpeed = speed;
        watchedSpeed?.OnUpgraded += OnSpeedUpgraded;
    }

    private void OnSpeedUpgraded(Upgradable speed) => upgraded = true;

    private void OnGoldChanged(EventType key, object? data)
    {
        Refresh(TutorialAction.TapToUpgrade);
        Refresh(TutorialAction.BuyOrnament);
        Refresh(TutorialAction.X2Gold);
    }

    private void OnConstructionChanged()
    {
        // Upgrades belong to a world, so a new construction may bring another speed upgrade to
        // listen to.
        WatchSpeed(UpgradableManager.Instance.SpeedUpgrader);
        Finish(TutorialAction.BuyOrnament);
    }

    private void OnZzShown()
    {
        zzOn = true;
        Refresh(TutorialAction.ZZButton);
    }

    /// <summary>
    /// No Refresh is needed: clearing the flag makes IsLearnt true, and the wait in Begin then
    /// finishes the hint.
    /// </summary>
    private void OnZzHidden() => zzOn = false;

    private void OnX2GoldClicked()
    {
        onX2GoldClicked = true;
        MarkFinished(TutorialAction.X2Gold);
    }
}
