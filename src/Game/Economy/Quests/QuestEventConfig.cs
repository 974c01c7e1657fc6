using static Halvex.QuestTracking;

namespace Halvex;

/// <summary>An event that a quest counts, and how.</summary>
[Serializable]
public sealed class QuestEventConfig
{
    public TrackEvent evt;
    public TrackType trackType;
}
