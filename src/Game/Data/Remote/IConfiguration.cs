/*
 * Lets callers read tuning without knowing whether it is built in or came from JSON:
 * RXAbTestController.EffectiveConfiguration answers with either kind. Values are reached by
 * property, or by key through ConfigurationProperties, which Configurator joins on. A setter does
 * not promise that the value reads back, as DefaultConfiguration keeps its constants.
 */
using System.Reflection;

namespace Brindlemoor.Data;

/// <summary>One set of remote tuning values, each under its key.</summary>
public interface IConfiguration
{
    string Name { get; set; }
    bool HasRewardedOffline { get; set; }
    bool HasRewardedLevelUp { get; set; }
    bool HasRewardedGoldBoost5 { get; set; }
    bool HasRewardedGoldBoost15 { get; set; }
    bool HasRewardedCocktail { get; set; }
    bool HasRewardedRocket { get; set; }
    bool HasRewardedXp { get; set; }
    float OfflineGoldMultiplier { get; set; }
    float OfflineMaxDuration { get; set; }
    float BonusCocktailMultiplier { get; set; }
    float BonusXpMultiplier { get; set; }
    float BonusRocketMultiplier { get; set; }
    float BonusGoldBoostMultiplier { get; set; }
    float BonusCocktailFrequencyMin { get; set; }
    float BonusCocktailFrequencyMax { get; set; }
    float BonusRocketFrequencyMin { get; set; }
    float BonusRocketFrequencyMax { get; set; }
    float BonusXpFrequencyMin { get; set; }
    float BonusXpFrequencyMax { get; set; }
    int FirstLevels { get; set; }
    float FirstLevelsXpMultiplier { get; set; }
    float GeneralLevelsXpMultiplier { get; set; }
    int TubeUpgradeLevelGap { get; set; }
    /// <summary>
    /// A percentage. RXJson uses it, cut to a whole number, when the document has no share of its
    /// own: 12.5 becomes 12.
    /// </summary>
    float AbTestUsers { get; set; }
    string? ID { get; set; }

    /// <summary>Every keyed property, in declaration order.</summary>
    List<KeyValuePair<string, PropertyInfo>> ConfigurationProperties { get; }

    IConfiguration Clone();
}
