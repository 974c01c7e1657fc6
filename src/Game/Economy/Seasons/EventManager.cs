using Brindlemoor.Data;
using Brindlemoor.Economy;

namespace Korvel.Events;

/// <summary>Wakes, loads, begins and saves the three seasonal events together.</summary>
public sealed class EventManager : Asset
{
    public const string PATH = "Events/EventManager";

    private static readonly PerBoot<EventManager> instance = new(() => Assets.Load<EventManager>(PATH));

    public AbstractEvent? halloween;
    public AbstractEvent? christmas;
    public AbstractEvent? newYear;

    private List<AbstractEvent> events = [];

    public static EventManager Instance => instance.Value;

    [PropertyIdentifier]
    public HalloweenEvent? Halloween => halloween as HalloweenEvent;

    [PropertyIdentifier]
    public ChristmasEvent? Christmas => christmas as ChristmasEvent;

    [PropertyIdentifier]
    public NewYearEvent? NewYear => newYear as NewYearEvent;

    public bool Ready { get; private set; }

    public IPersistentDataStorage DataStorage => Settings.DataStorage;

    /// <summary>The event that opens the world, or null for a world that is open all year.</summary>
    public SeasonalEvent? EventOf(WorldType world) =>
        world switch
        {
            WorldType.Halloween => Halloween,
            WorldType.Christmas => Christmas,
            WorldType.NewYear => NewYear,
            _ => null,
        };

    public void Wakeup()
    {
        Ready = false;
        events = [.. new[] { halloween, christmas, newYear }.OfType<AbstractEvent>()];
        events.ForEach(seasonal => seasonal.Wakeup());
    }

    public void Load()
    {
        foreach (var seasonal in events)
        {
            if (DataStorage.GetData(seasonal.Key) is { } record)
                seasonal.BindPersistentData(record);
        }
    }

    public void Begin()
    {
        events.ForEach(seasonal => seasonal.Begin());
        Ready = true;
    }

    /// <summary>Puts the records in the universal store; writing its file is left to the caller.</summary>
    public void Save() => events.ForEach(DataStorage.Store);

    public void OnApplicationResume()
    {
        if (Ready)
            events.ForEach(seasonal => seasonal.ChangeStateByTime());
    }
}
