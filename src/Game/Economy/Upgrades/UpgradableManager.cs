using Brindlemoor.Data;

namespace Brindlemoor.Economy;

/// <summary>The upgrades of whichever world is being played.</summary>
public sealed class UpgradableManager : Asset
{
    public const string ResourcePath = "Upgradables/UpgradableManager";

    private static readonly PerBoot<UpgradableManager> instance = new(() =>
        Assets.Load<UpgradableManager>(ResourcePath)
    );

    public static UpgradableManager Instance => instance.Value;

    [PropertyIdentifier("Money")]
    public Upgradable MoneyUpgrader => World.moneyUpgradable;

    [PropertyIdentifier("Speed")]
    public Upgradable SpeedUpgrader => World.speedUpgradable;

    [PropertyIdentifier("Worker")]
    public Upgradable WorkerUpgrader => World.workerUpgradable;

    [PropertyIdentifier("Power")]
    public Upgradable PowerUpgrader => World.powerUpgradable;

    [PropertyIdentifier("Critical")]
    public Upgradable CriticalUpgrader => World.criticalUpgradable;

    [PropertyIdentifier("Tool")]
    public Upgradable ToolUpgrader => World.toolUpgradable;

    [PropertyIdentifier("Stamina")]
    public Upgradable StaminaUpgrader => World.staminaUpgradable;

    public IReadOnlyList<Upgradable> WorkerUpgraders => World.WorkerUpgraders;

    /// <summary>The mean price of the three cards on the heads-up display, by which gifts of gold are measured.</summary>
    public SecuredDouble MeanCardPrice => (MoneyUpgrader.Price + SpeedUpgrader.Price + WorkerUpgrader.Price) / 3;

    private static World World => WorldManager.Instance.CurrentWorld;

    /// <summary>Applies the location's caps. A level that is already higher stays, and counts as fully upgraded.</summary>
    public void Setup(LocationData location)
    {
        Cap(MoneyUpgrader, location.moneyMaxLevel);
        Cap(SpeedUpgrader, location.speedMaxLevel);
        Cap(WorkerUpgrader, location.workerMaxLevel);
        Cap(PowerUpgrader, location.powerMaxLevel);
        Cap(ToolUpgrader, location.toolMaxLevel);
        Cap(CriticalUpgrader, location.criticalMaxLevel);
        Cap(StaminaUpgrader, location.staminaMaxLevel);
    }

    private static void Cap(Upgradable upgradable, int cap) =>
        upgradable.CurrentMaxLevel = SecuredInt.Min(upgradable.maxLevel, cap);
}
