using System.Globalization;
using System.Text;

namespace Halvex;

/// <summary>
/// The active and coming quests, kept in the preferences as a count and one "bid:…;pid:…;acq:…" text per quest. A
/// stored quest that is malformed or names a missing blueprint is dropped when loading.
/// </summary>
public static class QuestStorage
{
    public const string PREFS_ACTIVE = "_qormquest_active_";
    public const string PREFS_COMING = "_qormquest_coming_";
    public const char SEP_KVP = ':';
    public const char SEP_PARAMS = ';';

    /// <summary>Declared for a single-text form of the lists, which is not used.</summary>
    public const char SEP_QUESTS = '#';

    private const string CountSuffix = "count";
    private const string BlueprintKey = "bid";
    private const string ParamKey = "pid";
    private const string AcquiredKey = "acq";

    private static readonly PerBoot<Lists> lists = new(() => new());

    public static List<Quest> activeQuests => lists.Value.Active;

    public static List<Quest> comingQuests => lists.Value.Coming;

    public static void Load()
    {
        QuestManager.Log("Loading quests");
        LoadQuests();
    }

    public static void Save()
    {
        QuestManager.Log("Saving quests");
        SaveQuests();
    }

    public static void TryAutoSave()
    {
        if (QuestResources.Instance.autoSaveQuests)
            Save();
    }

    public static void LoadQuests()
    {
        LoadQuests(activeQuests, PREFS_ACTIVE);
        LoadQuests(comingQuests, PREFS_COMING);
    }

    public static void SaveQuests()
    {
        SaveQuests(activeQuests, PREFS_ACTIVE);
        SaveQuests(comingQuests, PREFS_COMING);
    }

    public static void LoadQuests(List<Quest> list, string prefix)
    {
        list.Clear();
        var count = Prefs.GetInt(prefix + CountSuffix);
        for (var i = 0; i < count; i++)
        {
            if (DeserializeQuest(Prefs.GetString(prefix + Index(i))) is { } quest && PreloadQuest(quest))
                list.Add(quest);
        }
    }

    /// <summary>Entries beyond the count, left from a longer list, stay in the preferences and are never read.</summary>
    public static void SaveQuests(List<Quest> list, string prefix)
    {
        Prefs.SetInt(prefix + CountSuffix, list.Count);
        for (var i = 0; i < list.Count; i++)
            Prefs.SetString(prefix + Index(i), SerializeQuest(list[i]));
    }

    public static string SerializeQuest(Quest quest) =>
        new StringBuilder()
            .Append(BlueprintKey)
            .Append(SEP_KVP)
            .Append(quest.blueprintID)
            .Append(SEP_PARAMS)
            .Append(ParamKey)
            .Append(SEP_KVP)
            .Append(quest.paramIndex.ToString(CultureInfo.InvariantCulture))
            .Append(SEP_PARAMS)
            .Append(AcquiredKey)
            .Append(SEP_KVP)
            .Append(quest.acquired.ToString("R", CultureInfo.InvariantCulture))
            .ToString();

    /// <summary>None for an empty text, a missing blueprint id, or a part that is not a key, a colon and a value.</summary>
    public static Quest? DeserializeQuest(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        var values = new Dictionary<string, string>();
        foreach (var part in text.Split(SEP_PARAMS))
        {
            var pieces = part.Split(SEP_KVP);
            if (pieces.Length != 2)
                return null;
            values[pieces[0]] = pieces[1];
        }
        if (values.GetValueOrDefault(BlueprintKey) is not { Length: > 0 } blueprintID)
            return null;

        var quest = new Quest { blueprintID = blueprintID };
        if (values.TryGetValue(ParamKey, out var param))
            _ = int.TryParse(param, NumberStyles.Integer, CultureInfo.InvariantCulture, out quest.paramIndex);
        if (values.TryGetValue(AcquiredKey, out var acquired))
            _ = float.TryParse(acquired, NumberStyles.Float, CultureInfo.InvariantCulture, out quest.acquired);
        return quest;
    }

    /// <summary>Binds the quest to its blueprint; false, with a problem logged, when there is none of that id.</summary>
    public static bool PreloadQuest(Quest q)
    {
        if (QuestResources.Instance.blueprints.Find(blueprint => blueprint.id == q.blueprintID) is { } found)
        {
            found.Connect(q);
            return true;
        }
        QuestManager.LogProblem("Can't find blueprint with id " + q.blueprintID);
        return false;
    }

    private static string Index(int i) => i.ToString(CultureInfo.InvariantCulture);

    private sealed class Lists
    {
        public readonly List<Quest> Active = [];
        public readonly List<Quest> Coming = [];
    }
}
