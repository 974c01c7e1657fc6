namespace Halvex;

/// <summary>The events that quests count and the ways an event moves a quest's progress.</summary>
public static class QuestTracking
{
    public enum TrackEvent
    {
        LevelComplete = 2,
        LevelPerfect = 3,
        LevelNonPerfect = 4,
    }

    public enum TrackType
    {
        Increment = 0,
        Override = 1,
        Reset = 2,
        OverrideBigger = 3,
        OverrideSmaller = 4,
    }

    /// <summary>Declared for games that grade a tracked event; no operation here returns one.</summary>
    public enum TrackResult
    {
        None = 0,
        Completed = 1,
        Failed = 2,
        Partial = 3,
    }
}
