namespace Korvel.Events;

/// <summary>Holds an event back until the target's count in a category reaches a value. Without a target it holds nothing.</summary>
public readonly record struct Condition(
    [property: TypedObject(typeof(IConditionTrigger))] object? target,
    int category,
    int value
)
{
    public IConditionTrigger? Target => target as IConditionTrigger;

    public bool Valid => Target is not null;

    public bool Met(int category, int value) => category == this.category && value >= this.value;
}
