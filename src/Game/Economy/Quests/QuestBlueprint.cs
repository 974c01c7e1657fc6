using System.Globalization;
using static Halvex.QuestTracking;

namespace Halvex;

/// <summary>
/// A kind of quest with its difficulty steps. Its texts put the requirement where they write {&lt;req&gt;} and the
/// reward where they write {&lt;rew&gt;}.
/// </summary>
public sealed class QuestBlueprint : Asset
{
    [NameID]
    public string id = "";
    public string title = "";
    public string description = "";
    public List<QuestParams> paramList = [];
    public List<QuestEventConfig> events = [];

    public Quest Create(int paramIndex) => Connect(new Quest { blueprintID = id, paramIndex = paramIndex });

    public Quest Connect(Quest q)
    {
        q.connectedBlueprint = this;
        return q;
    }

    public bool CanTrack(TrackEvent evt) => events.Exists(config => config.evt == evt);

    public QuestEventConfig? GetEventConfig(TrackEvent evt) => events.Find(config => config.evt == evt);

    public QuestParams GetQuestParams(Quest q) =>
        paramList.Count > 0 ? paramList[Math.Clamp(q.paramIndex, 0, paramList.Count - 1)] : new QuestParams();

    /// <summary>The text with the quest's numbers in the player's number format.</summary>
    public string InterpolateString(string s, Quest q)
    {
        var values = GetQuestParams(q);
        (string Name, float Value)[] pairs = [("req", values.requirement), ("rew", values.reward)];
        for (var i = 0; i < pairs.Length; i++)
            s = s.Replace($"<{pairs[i].Name}>", i.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        try
        {
            return string.Format(CultureInfo.CurrentCulture, s, values.requirement, values.reward);
        }
        catch (FormatException)
        {
            QuestManager.LogProblem("Badly formed text in blueprint " + id);
            return s;
        }
    }
}
