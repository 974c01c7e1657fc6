using System.ComponentModel.DataAnnotations;
using Brindlemoor.Data;
using Brindlemoor.Foundation;

namespace Brindlemoor.Economy;

/// <summary>The tuning that all worlds share, from content/tuning.json. Times are in seconds.</summary>
public sealed class GameConfig : Asset
{
    public const string ResourcePath = "GameConfig";

    private static readonly PerBoot<GameConfig> instance = new(() => Assets.Load<GameConfig>(ResourcePath));

    [Header("Character")]
    [Range(0.01, 1000)]
    public SecuredDouble villagerBaseDigPower = 1;
    public SecuredDouble villagerCriticalDigPowerMultiplier = 1;

    [Range(0.01, 1000)]
    public SecuredDouble villagerBaseDigSpeed = 1;

    [Range(0.01, 1000)]
    public SecuredDouble villagerBaseMoveSpeed = 1;

    [Range(0.01, 1000)]
    public SecuredDouble otherCharacterMoveSpeed = 2;

    /// <summary>Degrees a second for each unit of walking speed.</summary>
    public float villagerRotateSpeed = 180;

    [Header("Tap")]
    public SecuredDouble tapMaxMoveSpeedMultiplier = 2;
    public SecuredDouble tapMaxDigSpeedMultiplier = 1.5;

    [Header("Giant")]
    /// <summary>The giant smashes what the village would dig in this time.</summary>
    public SecuredDouble giantDiggedSeconds = 90;
    public SecuredDouble giantDiggedMinBlocks = 30;

    /// <summary>The giant's least from level 35 on.</summary>
    public SecuredDouble giantDiggedMinBlocks2 = 50;
    public SecuredDouble GiantDiamondCost = 10;

    [Header("Elder")]
    public SecuredDouble ElderDiamondCost = 10;

    [Header("Fairy")]
    public float FairyFrequencyMin = 60;
    public float FairyFrequencyMax = 90;
    public SecuredDouble FairyDiamondCost = 10;

    [Header("Mics")]
    /// <summary>The price of the fivefold level-up and offline rewards.</summary>
    public SecuredDouble LevelUpDiamondCost = 10;
    public float OreAdsDuration = 30;
    public SecuredDouble x2GoldFreeDuration = 120;

    [Header("Exp")]
    public SecuredDouble expFactor0 = 20;
    public SecuredDouble expFactor1 = 40;
    public SecuredDouble expFactor2 = 70;
    public SecuredDouble expFactor3 = 900;
    public SecuredDouble expFactor4 = 1500;
    public SecuredDouble expFactor5 = 32500;
    public SecuredDouble expFactor6 = 18000;

    [Header("Birds Sound")]
    public float birdMinTime = 2;
    public float birdMaxTime = 15;

    [Header("Digging sound")]
    /// <summary>Only this many workers are heard digging.</summary>
    public float maxWorkerSound = 4;

    [Header("Mars required location amount")]
    /// <summary>The completed Earth locations that open the way to Mars.</summary>
    public int MarsRequired = 2;

    [Header("Power icon color")]
    /// <summary>The colours of the power-up badges, from the factor 2 upwards.</summary>
    public Color[] powerColors = [];

    public static GameConfig Instance => instance.Value;

    /// <summary>The experience at which the level is full.</summary>
    public SecuredDouble GetTargetExp(int level) =>
        level switch
        {
            <= 1 => expFactor0,
            <= 3 => expFactor1 * (level - 1),
            <= 12 => 2 * expFactor1 + expFactor2 * (level - 3),
            <= 32 => expFactor3 + expFactor4 * (level - 13),
            _ => expFactor5 + expFactor6 * (level - 33),
        };
}
