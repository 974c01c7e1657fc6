using System.Reflection;

namespace Brindlemoor.Data;

/// <summary>The names of the global parameters. <see cref="CostReducer"/> is reserved: it has no node.</summary>
public static class Names
{
    public const string One = "__One__";
    public const string Zero = "__Zero__";
    public const string GoldBase = nameof(GoldBase);
    public const string VideoGoldMultiplier = nameof(VideoGoldMultiplier);
    public const string GoldMultiplierFinal = nameof(GoldMultiplierFinal);
    public const string GoldFinal = nameof(GoldFinal);
    public const string TapSpeedMultiplier = nameof(TapSpeedMultiplier);
    public const string VideoSpeedMultiplier = nameof(VideoSpeedMultiplier);
    public const string SpeedMultiplierFinal = nameof(SpeedMultiplierFinal);
    public const string MagicSpeed = nameof(MagicSpeed);
    public const string CostReducer = nameof(CostReducer);
    public const string TapDigSpeedMultiplier = nameof(TapDigSpeedMultiplier);
    public const string VideoDigSpeedMultiplier = nameof(VideoDigSpeedMultiplier);
    public const string DigSpeedMultiplierFinal = nameof(DigSpeedMultiplierFinal);
    public const string VideoPowerMultiplier = nameof(VideoPowerMultiplier);
    public const string PowerMultiplierFinal = nameof(PowerMultiplierFinal);
    public const string MagicPower = nameof(MagicPower);
    public const string PowerUpgrade = nameof(PowerUpgrade);
    public const string ToolUpgrade = nameof(ToolUpgrade);
    public const string PowerUpgradeTotalFinal = nameof(PowerUpgradeTotalFinal);
    public const string CriticalChanceFinal = nameof(CriticalChanceFinal);
    public const string CriticalChanceUpgrade = nameof(CriticalChanceUpgrade);
    public const string StaminaFinal = nameof(StaminaFinal);
    public const string StaminaUpgrade = nameof(StaminaUpgrade);
    public const string MoneyUpgrade = nameof(MoneyUpgrade);
    public const string SpeedUpgrade = nameof(SpeedUpgrade);
    public const string WorkerUpgrade = nameof(WorkerUpgrade);
    public const string XpBase = nameof(XpBase);
    public const string XpMultiplier = nameof(XpMultiplier);
    public const string XpFinal = nameof(XpFinal);

    /// <summary>Logs any name that two constants share.</summary>
    public static void ValidateProperties()
    {
        var seen = new HashSet<object?>();
        foreach (var field in typeof(Names).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var value = field.GetValue(null);
            if (!seen.Add(value))
                Log.Error($"Duplicate value: field {field.Name}, value {value}");
        }
    }
}
