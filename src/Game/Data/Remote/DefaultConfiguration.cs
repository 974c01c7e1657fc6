/*
 * Supplies the constants that RXAbTestController.EffectiveConfiguration falls back on when no
 * tuning document has been loaded. Each value is a getter-only override, so a read returns the
 * constant whatever the inherited setter was given. To change the built-in tuning, edit the
 * constant here.
 */
namespace Brindlemoor.Data;

/// <summary>The built-in tuning. Its values are fixed: setting one changes nothing that is read back.</summary>
public sealed class DefaultConfiguration : AbstractConfiguration
{
    /// <summary>
    /// Name has no constant override, so it is set like an ordinary property and can be changed
    /// later.
    /// </summary>
    public DefaultConfiguration() => Name = nameof(DefaultConfiguration);

    public override bool HasRewardedOffline => true;
    public override bool HasRewardedLevelUp => true;
    public override bool HasRewardedGoldBoost5 => true;
    public override bool HasRewardedGoldBoost15 => true;
    public override bool HasRewardedCocktail => true;
    public override bool HasRewardedRocket => true;
    public override bool HasRewardedXp => true;
    public override float OfflineGoldMultiplier => 1f;
    public override float OfflineMaxDuration => 120f;
    public override float BonusCocktailMultiplier => 1f;
    public override float BonusXpMultiplier => 2f;
    public override float BonusRocketMultiplier => 2f;
    public override float BonusGoldBoostMultiplier => 2f;
    public override float BonusCocktailFrequencyMin => 30f;
    public override float BonusCocktailFrequencyMax => 60f;
    public override float BonusRocketFrequencyMin => 30f;
    public override float BonusRocketFrequencyMax => 60f;
    public override float BonusXpFrequencyMin => 30f;
    public override float BonusXpFrequencyMax => 60f;
    public override int FirstLevels => 5;
    public override float FirstLevelsXpMultiplier => 1f;
    public override float GeneralLevelsXpMultiplier => 1f;
    public override int TubeUpgradeLevelGap => 6;
    public override float UpgradePriceTicketMuliplier => 1f;
    public override float UpgradePriceSpeedMuliplier => 1f;
    public override float UpgradePriceTubeMuliplier => 1f;
    public override float TicketValueMuliplier => 1f;
    /// <summary>
    /// Enrolment does not read this 100: RXJson takes its share from the downloaded document, and a
    /// missing key there gives 0.
    /// </summary>
    public override float AbTestUsers => 100f;
    public override string? ID => "Default";

    public override IConfiguration Clone()
    {
        // The copy is of this same type, so its constants read the same whatever CopyTo assigns.
        // Only members without a constant override can differ between the two.
        var copy = new DefaultConfiguration();
        CopyTo(copy);
        return copy;
    }
}
