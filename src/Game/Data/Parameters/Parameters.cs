/*
 * Declares the game's graph of leaves, sums and products through attributes, and offers the nodes
 * that code uses most directly as typed properties; Find reaches the others by name. An attribute
 * may name an input that is declared further down, as the dig speed product does with MagicSpeed.
 * One shared set lives in a static holder: InitializeInstance has to run before Instance is used,
 * and InvalidateInstance empties the holder so that a new set can be built.
 */
using Brindlemoor.Foundation;

namespace Brindlemoor.Data;

/// <summary>
/// The game's one parameter set. Upgrades, power-ups and the tap boost write its leaves; the simulation reads the finals.
/// Nothing in it is saved.
/// </summary>
[Parameter(Names.PowerUpgrade, 0)]
[Parameter(Names.ToolUpgrade, 0)]
[Sum(Names.PowerUpgradeTotalFinal, Names.PowerUpgrade, Names.ToolUpgrade)]
[Parameter(Names.CriticalChanceUpgrade, 0)]
[Product(Names.CriticalChanceFinal, Names.CriticalChanceUpgrade)]
[Parameter(Names.StaminaUpgrade, 120)]
[Product(Names.StaminaFinal, Names.StaminaUpgrade)]
[Parameter(Names.TapDigSpeedMultiplier, 1)]
[Parameter(Names.VideoDigSpeedMultiplier, 1)]
[Product(Names.DigSpeedMultiplierFinal, Names.MagicSpeed, Names.TapDigSpeedMultiplier, Names.VideoDigSpeedMultiplier)]
[Parameter(Names.MoneyUpgrade, 1)]
[Product(Names.PowerMultiplierFinal, Names.MagicPower, Names.VideoPowerMultiplier)]
[Product(Names.XpFinal, Names.XpMultiplier, Names.XpBase)]
[Parameter(Names.XpMultiplier, 1)]
[Parameter(Names.XpBase, 1)]
[Parameter(Names.WorkerUpgrade, 1)]
[Parameter(Names.SpeedUpgrade, 1)]
[Parameter(Names.MagicPower, 1)]
[Product(Names.GoldFinal, Names.GoldMultiplierFinal, Names.GoldBase)]
[Parameter(Names.VideoPowerMultiplier, 1)]
[ConstantParameter(Names.One, 1)]
[ConstantParameter(Names.Zero, 0)]
[Parameter(Names.VideoSpeedMultiplier, 1)]
[Parameter(Names.MagicSpeed, 1)]
[Product(
    Names.SpeedMultiplierFinal,
    Names.MagicSpeed,
    Names.TapSpeedMultiplier,
    Names.VideoSpeedMultiplier,
    Names.SpeedUpgrade
)]
[Parameter(Names.TapSpeedMultiplier, 1)]
[Parameter(Names.VideoGoldMultiplier, 1)]
[Product(Names.GoldMultiplierFinal, Names.VideoGoldMultiplier, Names.MoneyUpgrade)]
[Parameter(Names.GoldBase, 1)]
public sealed class Parameters : BaseParameters
{
    public const string Name = "Global Parameters";

    // Created without a factory, so nothing is built on first access; only InitializeInstance
    // fills it.
    private static readonly PerBoot<Parameters?> instance = new();

    /// <summary>The set. It is null until the launcher builds it, which is before the game scene and all its readers.</summary>
    public static Parameters Instance => instance.Value!;

    [AutoBind(Names.TapSpeedMultiplier)]
    public IParameter TapSpeedMultiplier { get; private set; } = null!;

    [AutoBind(Names.SpeedMultiplierFinal)]
    public IParameter SpeedMultiplierFinal { get; private set; } = null!;

    [AutoBind(Names.GoldMultiplierFinal)]
    public IParameter GoldMultiplierFinal { get; private set; } = null!;

    // A product over a product: VideoGoldMultiplier times MoneyUpgrade gives GoldMultiplierFinal,
    // which is then multiplied by GoldBase. Leaves of 2, 3 and 5 read as 30.
    [AutoBind(Names.GoldFinal)]
    public IParameter GoldFinal { get; private set; } = null!;

    [AutoBind(Names.TapDigSpeedMultiplier)]
    public IParameter TapDigSpeedMultiplier { get; private set; } = null!;

    // MagicSpeed feeds both this product and SpeedMultiplierFinal, so a write to it moves both,
    // while the tap and video leaves of the two are separate.
    [AutoBind(Names.DigSpeedMultiplierFinal)]
    public IParameter DigSpeedMultiplierFinal { get; private set; } = null!;

    [AutoBind(Names.PowerMultiplierFinal)]
    public IParameter PowerMultiplierFinal { get; private set; } = null!;

    // The one sum in the set. Both leaves start at 0, so upgrades of 3 and 4 read as 7.
    [AutoBind(Names.PowerUpgradeTotalFinal)]
    public IParameter PowerUpgradeTotalFinal { get; private set; } = null!;

    [AutoBind(Names.MagicPower)]
    public IParameter MagicPower { get; private set; } = null!;

    [AutoBind(Names.MagicSpeed)]
    public IParameter MagicSpeed { get; private set; } = null!;

    [AutoBind(Names.CriticalChanceFinal)]
    public IParameter CriticalChanceFinal { get; private set; } = null!;

    [AutoBind(Names.StaminaFinal)]
    public IParameter StaminaFinal { get; private set; } = null!;

    [AutoBind(Names.VideoGoldMultiplier)]
    public IParameter VideoGoldMultiplier { get; private set; } = null!;

    /// <summary>The node of that name; null when there is none or the set is not built yet.</summary>
    public static IParameter? Find(string name) => instance.Value?[name];

    public static void InitializeInstance()
    {
        if (instance.Value is not null)
            Logger.Error<Parameters>("Instance already initialized");
        // A second call keeps the present set, so nodes that readers took from it still belong to
        // Instance.
        instance.Value ??= new();
    }

    public static void InvalidateInstance()
    {
        if (instance.Value is null)
            Logger.Error<Parameters>("Instance not yet initialized");
        // Only the reference is dropped. The next InitializeInstance builds another object, so
        // code that stored the old Instance has to fetch it again.
        instance.Value = null;
    }
}
