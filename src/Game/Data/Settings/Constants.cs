namespace Brindlemoor.Data;

/// <summary>Tuning that is fixed at build time. Times are in seconds.</summary>
public static class Constants
{
    /// <summary>The longest absence that the offline bonus pays for.</summary>
    public const double OfflineMaxDuration = 3600;

    /// <summary>The absence that has to be exceeded for an offline bonus.</summary>
    public const double OfflineMinDuration = 120;

    /// <summary>The share of a location's income that is earned while away.</summary>
    public const double OfflineGoldFactor = 1f / 12;

    public const float PowerupGoldFrequencyMin = 30;
    public const float PowerupGoldFrequencyMax = 60;
    public const float PowerupSpeedFrequencyMin = 90;
    public const float PowerupSpeedFrequencyMax = 120;
    public const float PowerupStrengthFrequencyMin = 90;
    public const float PowerupStrengthFrequencyMax = 120;

    /// <summary>How long a video offer stays up.</summary>
    public const float WaitVideoTime = 15;

    public const float GiantMinTime = 90;
    public const float GiantMaxTime = 120;
    public const float ElderMinTime = 90;
    public const float ElderMaxTime = 150;
    public const float MinBonusPerSecond = 1;

    /// <summary>The level on the first world that opens the shop.</summary>
    public const int LevelShowShop = 4;

    public const string DiamondKey = "__diamond__";
    public const string TapKey = "__taps__";
    public const string CurrentLocationKey = "__currentLocation__";
    public const string GoldKey = "__gold__";
    public const string XPKey = "__xp__";
    public const string LevelKey = "__level__";
}
