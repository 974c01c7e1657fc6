using System.ComponentModel.DataAnnotations;
using Brindlemoor.Economy;
using Korvel;

namespace Brindlemoor.Data;

/// <summary>An upgrade bought level by level, whose current value feeds one leaf of the parameter graph.</summary>
public abstract class Upgradable : Asset, IDataPersistent
{
    public delegate void Listener(Upgradable upgradable);

    /// <summary>The key of the save record.</summary>
    [Guid]
    public string id = "";
    public string name = "";

    [LocaleKey]
    public string labelKey = "";
    public string analyticsName = "";
    public Sprite? icon;

    [Range(1, int.MaxValue)]
    public SecuredInt maxLevel = 100;

    private SecuredInt currentLevel;
    private IParameter? _costReduceParameter = new Parameter();

    /// <summary>Raised after each level bought.</summary>
    public event Action<Upgradable>? OnUpgraded;

    /// <summary>Raised after any change of level, price or value.</summary>
    public event Action<Upgradable>? OnChanged;

    public string ID
    {
        get => id;
        set => id = value;
    }

    public string Key => id;
    public string? Label => T._(labelKey);
    public World? World { get; set; }

    /// <summary>The leaf that receives <see cref="Value"/>.</summary>
    public IParameter? Parameter { get; set; } = new Parameter();

    /// <summary>The fraction taken off every price.</summary>
    public IParameter? CostReduceParameter
    {
        get => _costReduceParameter;
        set
        {
            FollowCostReducer(value);
            TriggerChanged();
        }
    }

    /// <summary>Setting it neither binds the value nor raises an event.</summary>
    public int CurrentLevel
    {
        get => currentLevel;
        set => currentLevel = value;
    }

    /// <summary>The limit in force, which the location being played may hold below <see cref="maxLevel"/>.</summary>
    public SecuredInt CurrentMaxLevel { get; set; }

    public int NextLevel => MaxUpgraded ? -1 : CurrentLevel + 1;
    public virtual int MaxAllowedLevel => int.MaxValue;
    public virtual bool MaxUpgraded => !BelowLimit;
    public virtual SecuredDouble Price => GetEffectiveCost();
    public virtual SecuredDouble Value => GetValue(currentLevel);

    private bool BelowLimit => currentLevel < CurrentMaxLevel;

    public virtual void Wakeup()
    {
        currentLevel = 1;
        CurrentMaxLevel = maxLevel;
        FollowCostReducer(_costReduceParameter);
    }

    /// <summary>The cost of going from level <paramref name="n"/> to the next.</summary>
    public abstract SecuredDouble GetCost(int n);

    public abstract SecuredDouble GetValue(int n);

    public virtual SecuredDouble GetCost() => BelowLimit ? GetCost(currentLevel) : 0;

    public SecuredDouble GetEffectiveCost(int n) => GetCost(n) * (1 - (_costReduceParameter?.Value ?? 0));

    public virtual SecuredDouble GetEffectiveCost() => BelowLimit ? GetEffectiveCost(currentLevel) : 0;

    public virtual bool CanUpgrade(SecuredDouble money) => BelowLimit && money >= Price;

    /// <summary>Goes up one level and returns the price, which the caller has to spend. At the limit it returns 0.</summary>
    public virtual SecuredDouble Upgrade()
    {
        if (!BelowLimit)
            return 0;
        var price = Price;
        currentLevel++;
        BindParameter();
        OnUpgraded?.Invoke(this);
        TriggerChanged();
        return price;
    }

    public virtual void Reset() => StartOver(0);

    public virtual void Prestige() => StartOver(1);

    public virtual void BindParameter() => Parameter?.Value = Value;

    public void TriggerChanged() => OnChanged?.Invoke(this);

    /// <summary>Does nothing: ids are written in the content files, and a new one would orphan the saved level.</summary>
    [DevCommand("Change ID")]
    public void ChangeID() { }

    public virtual AbstractPersistentData GetPersistentData() => new PersistentData { currentLevel = currentLevel };

    public virtual void BindPersistentData(AbstractPersistentData? data)
    {
        if (data is PersistentData record)
            currentLevel = SecuredInt.Clamp(record.currentLevel, 0, maxLevel);
    }

    private void StartOver(int level)
    {
        currentLevel = level;
        BindParameter();
        TriggerChanged();
    }

    private void FollowCostReducer(IParameter? reducer)
    {
        _costReduceParameter?.Changed -= OnCostReducerChanged;
        _costReduceParameter = reducer;
        reducer?.Changed += OnCostReducerChanged;
    }

    private void OnCostReducerChanged(IParameter reducer) => TriggerChanged();

    public sealed class PersistentData : AbstractPersistentData
    {
        public SecuredInt currentLevel;

        public override string ToString() => $"[currentLevel={currentLevel}]";
    }
}
