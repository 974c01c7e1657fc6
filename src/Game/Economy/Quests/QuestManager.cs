using static Halvex.QuestTracking;

namespace Halvex;

/// <summary>
/// Keeps a few quests active, drawn from the blueprints, moves their progress as events are tracked and draws a new
/// one for each that is completed. Nothing runs until <see cref="Init"/>.
/// </summary>
public static class QuestManager
{
    /// <summary>How many draws one free place gets before the refill gives up on the rules.</summary>
    public const int MaxDrawsPerQuest = 100;

    private static readonly Color LogColor = Color.Hex(0x90EE90);
    private static readonly Color ProblemColor = Color.Red;

    private static readonly PerBoot<Callbacks> callbacks = new(() => new());

    /// <summary>Lets the game supply the next quest; a null answer falls back on a random blueprint.</summary>
    public static Func<Quest?>? createNewQuest
    {
        get => callbacks.Value.CreateNewQuest;
        set => callbacks.Value.CreateNewQuest = value;
    }

    /// <summary>A quest became active: loaded at <see cref="Init"/> (false) or newly drawn (true).</summary>
    public static Action<Quest, bool>? onQuestStart
    {
        get => callbacks.Value.OnQuestStart;
        set => callbacks.Value.OnQuestStart = value;
    }

    public static Action<Quest>? onQuestAcquireChanged
    {
        get => callbacks.Value.OnQuestAcquireChanged;
        set => callbacks.Value.OnQuestAcquireChanged = value;
    }

    /// <summary>A quest was completed and is no longer active.</summary>
    public static Action<Quest>? onQuestCompleted
    {
        get => callbacks.Value.OnQuestCompleted;
        set => callbacks.Value.OnQuestCompleted = value;
    }

    private static List<Quest> Active => QuestStorage.activeQuests;

    private static QuestResources Resources => QuestResources.Instance;

    public static void Init()
    {
        Log("Init manager");
        QuestStorage.Load();
        foreach (var quest in Active.ToList())
            onQuestStart?.Invoke(quest, false);
        FillActiveQuests();
    }

    public static void Track(TrackEvent evt, float value)
    {
        var changed = new List<(Quest Quest, float From)>();
        foreach (var quest in Active)
        {
            if (quest.connectedBlueprint?.GetEventConfig(evt) is not { } config)
                continue;
            var from = quest.acquired;
            quest.acquired = config.trackType switch
            {
                TrackType.Increment => from + value,
                TrackType.Override => value,
                TrackType.Reset => 0,
                TrackType.OverrideBigger => Math.Max(from, value),
                TrackType.OverrideSmaller => Math.Min(from, value),
                _ => Unknown(from),
            };
            if (quest.acquired != from)
                changed.Add((quest, from));
        }
        foreach (var (quest, from) in changed)
            QuestAcquireChanged(quest, from);

        static float Unknown(float from)
        {
            LogProblem("Unknown track type in event config");
            return from;
        }
    }

    public static void QuestAcquireChanged(Quest quest, float from)
    {
        onQuestAcquireChanged?.Invoke(quest);
        if (quest.acquired >= quest.Requirement && Resources.autoClaimQuests)
            CompleteQuest(quest);
        QuestStorage.TryAutoSave();
    }

    /// <summary>Removes an active quest and draws its successor; a quest that is not active is ignored.</summary>
    public static void CompleteQuest(Quest quest)
    {
        if (!Active.Remove(quest))
            return;
        onQuestCompleted?.Invoke(quest);
        FillActiveQuests();
    }

    /// <summary>
    /// Draws quests until the active list is full. When the rules let no drawn quest in, the refill stops short with a
    /// problem logged rather than drawing for ever.
    /// </summary>
    public static void FillActiveQuests(int? overrideCapacity = null)
    {
        var capacity = overrideCapacity ?? Resources.activeQuestCount;
        var added = false;
        while (Active.Count < capacity)
        {
            if (DrawAddable() is not { } quest)
            {
                LogProblem($"No quest can be added to the {Active.Count} active ones; the list stays short");
                break;
            }
            onQuestStart?.Invoke(quest, true);
            Active.Add(quest);
            added = true;
        }
        if (added)
            QuestStorage.TryAutoSave();
    }

    public static Quest? GenerateNewQuest()
    {
        if (createNewQuest?.Invoke() is { } supplied)
            return supplied;
        var blueprints = Resources.blueprints;
        if (blueprints.Count == 0)
            return null;
        var blueprint = blueprints[Rng.Range(0, blueprints.Count)];
        return blueprint.Create(blueprint.paramList.Count > 0 ? Rng.Range(0, blueprint.paramList.Count) : 0);
    }

    public static bool CheckAddableQuest(Quest quest)
    {
        var rules = Resources;
        if (rules.allowSameBlueprint && rules.allowSameQuest)
            return true;
        foreach (var active in Active.Where(active => active.blueprintID == quest.blueprintID))
        {
            if (!rules.allowSameBlueprint)
                return false;
            if (!rules.allowSameQuest && active.paramIndex == quest.paramIndex)
                return false;
        }
        return true;
    }

    public static void Log(string s) => SuperLog.Log(s, prefix: "Quest", prefixColor: LogColor);

    public static void LogProblem(string s) =>
        SuperLog.Log(s, prefix: "Quest", prefixColor: ProblemColor, logAction: Brindlemoor.Platform.Log.Warning);

    private static Quest? DrawAddable()
    {
        for (var draw = 0; draw < MaxDrawsPerQuest; draw++)
        {
            if (GenerateNewQuest() is not { } quest)
                return null;
            if (CheckAddableQuest(quest))
                return quest;
        }
        return null;
    }

    private sealed class Callbacks
    {
        public Func<Quest?>? CreateNewQuest;
        public Action<Quest, bool>? OnQuestStart;
        public Action<Quest>? OnQuestAcquireChanged;
        public Action<Quest>? OnQuestCompleted;
    }
}
