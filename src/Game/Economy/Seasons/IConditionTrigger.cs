namespace Korvel.Events;

/// <summary>Counts something, by category, that an event can wait for.</summary>
public interface IConditionTrigger
{
    /// <summary>Raised with the category and its new value.</summary>
    event Action<int, int>? ConditionChanged;

    int GetConditionValue(int category);
}
