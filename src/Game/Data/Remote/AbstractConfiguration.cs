/*
 * Holds the game's tuned values behind virtual properties, each tagged with the key under which a
 * panel can override it. KeyedPropertiesOf walks a type's inheritance chain, pairs each key with
 * its property and caches the list by type. CopyTo and ABPanel work from that list by reflection,
 * so a new value takes part once it has a property with a CFKey, a getter and a setter. Access
 * through a listed property is virtual and reaches a subclass's override.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brindlemoor.Data;

/// <summary>A configuration that keeps every value in a field. The four price multipliers are tuned but not in the interface.</summary>
public abstract class AbstractConfiguration : IConfiguration
{
    /// <summary>
    /// DeclaredOnly limits each lookup to one level of the chain, as the walk below visits the base
    /// classes itself. That way a private keyed property of a base class is found too, which a
    /// lookup on the derived type would miss.
    /// </summary>
    private const BindingFlags AllDeclared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Types never change during a run, so what reflection finds is kept for good.
    private static readonly ConcurrentDictionary<Type, List<KeyValuePair<string, PropertyInfo>>> keyedByType = new();

    /// <summary>
    /// The fields start as false, 0 or null, and nothing in this class gives them other values;
    /// that is left to the setters.
    /// </summary>
    private bool hasRewardedOffline;
    private bool hasRewardedLevelUp;
    private bool hasRewardedGoldBoost5;
    private bool hasRewardedGoldBoost15;
    private bool hasRewardedCocktail;
    private bool hasRewardedRocket;
    private bool hasRewardedXp;
    private float offlineGoldMultiplier;
    private float offlineMaxDuration;
    private float bonusCocktailMultiplier;
    private float bonusXpMultiplier;
    private float bonusRocketMultiplier;
    private float bonusGoldBoostMultiplier;
    private float bonusCocktailFrequencyMin;
    private float bonusCocktailFrequencyMax;
    private float bonusRocketFrequencyMin;
    private float bonusRocketFrequencyMax;
    private float bonusXpFrequencyMin;
    private float bonusXpFrequencyMax;
    private int firstLevels;
    private float firstLevelsXpMultiplier;
    private float generalLevelsXpMultiplier;
    private int tubeUpgradeLevelGap;
    private float upgradePriceTicketMuliplier;
    private float upgradePriceSpeedMuliplier;
    private float upgradePriceTubeMuliplier;
    private float ticketValueMuliplier;
    private float abTestUsers;
    private string? iD;

    /// <summary>
    /// Has no key, so the reflective copying passes it by; CopyTo and ABPanel set it themselves.
    /// </summary>
    public string Name { get; set; } = "";

    /// <summary>
    /// A subclass may override the accessors and take the value from elsewhere. Copies read the
    /// property and not the field, so they get the overridden value.
    /// </summary>
    [CFKey("rewarded_offline")]
    public virtual bool HasRewardedOffline
    {
        get => hasRewardedOffline;
        set => hasRewardedOffline = value;
    }

    [CFKey("rewarded_level_up")]
    public virtual bool HasRewardedLevelUp
    {
        get => hasRewardedLevelUp;
        set => hasRewardedLevelUp = value;
    }

    [CFKey("rewarded_boost_5")]
    public virtual bool HasRewardedGoldBoost5
    {
        get => hasRewardedGoldBoost5;
        set => hasRewardedGoldBoost5 = value;
    }

    [CFKey("rewarded_boost_15")]
    public virtual bool HasRewardedGoldBoost15
    {
        get => hasRewardedGoldBoost15;
        set => hasRewardedGoldBoost15 = value;
    }

    [CFKey("rewarded_cocktail")]
    public virtual bool HasRewardedCocktail
    {
        get => hasRewardedCocktail;
        set => hasRewardedCocktail = value;
    }

    [CFKey("rewarded_rocket")]
    public virtual bool HasRewardedRocket
    {
        get => hasRewardedRocket;
        set => hasRewardedRocket = value;
    }

    [CFKey("rewarded_xp")]
    public virtual bool HasRewardedXp
    {
        get => hasRewardedXp;
        set => hasRewardedXp = value;
    }

    /// <summary>
    /// Only the key ties the property to a panel, and the two names need not agree. If the key
    /// changes, panels that still use the old one no longer reach this value.
    /// </summary>
    [CFKey("offline_earnings_cash")]
    public virtual float OfflineGoldMultiplier
    {
        get => offlineGoldMultiplier;
        set => offlineGoldMultiplier = value;
    }

    [CFKey("offline_earnings_cap_min")]
    public virtual float OfflineMaxDuration
    {
        get => offlineMaxDuration;
        set => offlineMaxDuration = value;
    }

    [CFKey("bonus_cocktail_power")]
    public virtual float BonusCocktailMultiplier
    {
        get => bonusCocktailMultiplier;
        set => bonusCocktailMultiplier = value;
    }

    [CFKey("bonus_xp_power")]
    public virtual float BonusXpMultiplier
    {
        get => bonusXpMultiplier;
        set => bonusXpMultiplier = value;
    }

    [CFKey("bonus_rocket_power")]
    public virtual float BonusRocketMultiplier
    {
        get => bonusRocketMultiplier;
        set => bonusRocketMultiplier = value;
    }

    [CFKey("bonus_boost_power")]
    public virtual float BonusGoldBoostMultiplier
    {
        get => bonusGoldBoostMultiplier;
        set => bonusGoldBoostMultiplier = value;
    }

    /// <summary>
    /// Each bound has its own key, so a panel may name just one. With defaults of 10 and 20, a
    /// panel that sets only the minimum to 15 gives 15 and 20.
    /// </summary>
    [CFKey("bonus_cocktail_frequency_min")]
    public virtual float BonusCocktailFrequencyMin
    {
        get => bonusCocktailFrequencyMin;
        set => bonusCocktailFrequencyMin = value;
    }

    [CFKey("bonus_cocktail_frequency_max")]
    public virtual float BonusCocktailFrequencyMax
    {
        get => bonusCocktailFrequencyMax;
        set => bonusCocktailFrequencyMax = value;
    }

    [CFKey("bonus_rocket_frequency_min")]
    public virtual float BonusRocketFrequencyMin
    {
        get => bonusRocketFrequencyMin;
        set => bonusRocketFrequencyMin = value;
    }

    [CFKey("bonus_rocket_frequency_max")]
    public virtual float BonusRocketFrequencyMax
    {
        get => bonusRocketFrequencyMax;
        set => bonusRocketFrequencyMax = value;
    }

    [CFKey("bonus_xp_frequency_min")]
    public virtual float BonusXpFrequencyMin
    {
        get => bonusXpFrequencyMin;
        set => bonusXpFrequencyMin = value;
    }

    [CFKey("bonus_xp_frequency_max")]
    public virtual float BonusXpFrequencyMax
    {
        get => bonusXpFrequencyMax;
        set => bonusXpFrequencyMax = value;
    }

    [CFKey("first_levels")]
    public virtual int FirstLevels
    {
        get => firstLevels;
        set => firstLevels = value;
    }

    [CFKey("first_levels_xp")]
    public virtual float FirstLevelsXpMultiplier
    {
        get => firstLevelsXpMultiplier;
        set => firstLevelsXpMultiplier = value;
    }

    [CFKey("general_xp")]
    public virtual float GeneralLevelsXpMultiplier
    {
        get => generalLevelsXpMultiplier;
        set => generalLevelsXpMultiplier = value;
    }

    [CFKey("tube_upgrade_level_gap")]
    public virtual int TubeUpgradeLevelGap
    {
        get => tubeUpgradeLevelGap;
        set => tubeUpgradeLevelGap = value;
    }

    /// <summary>
    /// Code that holds only an IConfiguration cannot reach this or the next three; it needs the
    /// abstract class.
    /// </summary>
    [CFKey("upgrade_price_ticket")]
    public virtual float UpgradePriceTicketMuliplier
    {
        get => upgradePriceTicketMuliplier;
        set => upgradePriceTicketMuliplier = value;
    }

    [CFKey("upgrade_price_speed")]
    public virtual float UpgradePriceSpeedMuliplier
    {
        get => upgradePriceSpeedMuliplier;
        set => upgradePriceSpeedMuliplier = value;
    }

    [CFKey("upgrade_price_tube")]
    public virtual float UpgradePriceTubeMuliplier
    {
        get => upgradePriceTubeMuliplier;
        set => upgradePriceTubeMuliplier = value;
    }

    [CFKey("ticket_value")]
    public virtual float TicketValueMuliplier
    {
        get => ticketValueMuliplier;
        set => ticketValueMuliplier = value;
    }

    [CFKey("ab_test_users")]
    public virtual float AbTestUsers
    {
        get => abTestUsers;
        set => abTestUsers = value;
    }

    /// <summary>
    /// Keyed like the tuned values, so CopyTo carries it over. A panel replaces it only if its
    /// values contain "id"; the panel's own id goes into the result's Name instead.
    /// </summary>
    [CFKey("id")]
    public virtual string? ID
    {
        get => iD;
        set => iD = value;
    }

    /// <summary>
    /// Makes a new list on each call, so a caller may change it without touching the cached one.
    /// </summary>
    public List<KeyValuePair<string, PropertyInfo>> ConfigurationProperties => [.. KeyedPropertiesOf(GetType())];

    /// <summary>
    /// ABPanel casts the result to AbstractConfiguration and writes overrides into it, so an
    /// implementation has to return a separate object of such a type.
    /// </summary>
    public abstract IConfiguration Clone();

    /// <summary>Copies the name and every keyed value, as this configuration reads it, into the other.</summary>
    public void CopyTo(AbstractConfiguration other)
    {
        other.Name = Name;
        // The list comes from this object's type, so the other has to have all of its keyed
        // properties. SetValue throws if one was declared in a subclass that the other does not
        // derive from.
        foreach (var (_, property) in KeyedPropertiesOf(GetType()))
            property.SetValue(other, property.GetValue(this));
    }

    public override string ToString() => Name;

    /// <summary>Base classes first, each in declaration order; an override counts where the property was declared.</summary>
    internal static List<KeyValuePair<string, PropertyInfo>> KeyedPropertiesOf(Type type) =>
        keyedByType.GetOrAdd(type, static type =>
        {
            // Threads that ask for a new type at the same moment may each build a list, but only
            // one is kept. The work changes nothing outside its own locals, so the repeat does no
            // harm.
            var lineage = new Stack<Type>();
            // Pushes from the type up to object, and the stack gives them back reversed: for C
            // derived from B derived from A, the loop below sees object, A, B, C.
            for (var t = type; t is not null; t = t.BaseType)
                lineage.Push(t);
            var seen = new HashSet<string>();
            var keyed = new List<KeyValuePair<string, PropertyInfo>>();
            foreach (var t in lineage)
            {
                foreach (var property in t.GetProperties(AllDeclared))
                {
                    // An override shares its name with the base property met earlier, so it is
                    // dropped and the base declaration stays. Only keyed properties enter the set,
                    // so an override that adds a key to an unkeyed property is still listed. Names
                    // are compared, not keys.
                    if (property.GetCustomAttribute<CFKeyAttribute>() is { } key && seen.Add(property.Name))
                        keyed.Add(new(key.name, property));
                }
            }
            // This very list is cached and shared by all configurations of the type, so callers
            // inside the assembly must only read it.
            return keyed;
        });
}
