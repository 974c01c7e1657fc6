using Brindlemoor.Data;
using Brindlemoor.Economy;
using Korvel;

namespace Brindlemoor.Simulation;

/// <summary>A decoration that the player can buy for a building, and whether they have.</summary>
public sealed class OrnamentData : Asset, IDataPersistent
{
    [Guid]
    public required string id;
    public Sprite? icon;
    public string name = "";

    [LocaleKey]
    public string nameKey = "";
    public string description = "";

    /// <summary>It shows by itself once it is ready, without being bought.</summary>
    public bool autoShow;

    /// <summary>The share of the ground, 0 to 1, that must be gone before it is ready.</summary>
    public float percentRequired;
    public SecuredDouble cost;

    /// <summary>The record that was bound last.</summary>
    public Data? data;

    public event Action OnUnlocked = delegate { };
    public event Action OnChanged = delegate { };

    public string Key => id;
    public string? DisplayName => T._(nameKey);
    public bool IsFree => cost.Value <= 0;

    /// <summary>Whether it has been bought.</summary>
    public bool Unlocked { get; set; }

    /// <summary>Whether enough has been dug, as the ornament in the world last reported.</summary>
    public bool Ready { get; set; }

    /// <summary>Whether the player could put it on the building right now.</summary>
    public bool CanBeAdded => !Unlocked && Ready && (IsFree || cost <= Korvel.Settings.Gold);

    public LocationData? Location { get; set; }

    public void Wakeup() => Unlocked = Ready = false;

    public void Unlock()
    {
        Unlocked = true;
        OnUnlocked();
    }

    public void ChangeReady(bool ready)
    {
        Ready = ready;
        OnChanged();
    }

    public AbstractPersistentData GetPersistentData() => new Data { unlocked = Unlocked, ready = Ready };

    public void BindPersistentData(AbstractPersistentData? record)
    {
        if (record is Data saved)
            (data, Unlocked, Ready) = (saved, saved.unlocked, saved.ready);
    }

    public class Data : AbstractPersistentData
    {
        public bool unlocked;
        public bool ready;
    }
}
