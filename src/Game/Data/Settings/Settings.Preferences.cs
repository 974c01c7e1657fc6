/*
 * Ties each preference to a key in Prefs, with getters that supply a starting value where zero or
 * false would be wrong. Plain ints and floats go straight to Prefs, while flags, longs and doubles
 * pass through the PrefsGet and PrefsSet helpers, which keep them as invariant-culture text.
 * VibrateEnabled also holds its value in the shared RunState, so its setter has to update both
 * places.
 */
using System.Globalization;
using Brindlemoor.Data;
using Brindlemoor.Foundation;

namespace Korvel;

// What is kept in the preferences instead of the save files. Writes reach the disk with the next save.
public static partial class Settings
{
    /// <summary>
    /// These texts are the stored names themselves: changing one leaves the value a player already
    /// has unread, and the getter falls back on its default.
    /// </summary>
    private const string LastTimeResetSpinTicksKey = "SPIN_LAST_TIME_RESET";
    private const string SpinCountKey = "SPIN_COUNT";
    private const string FreeSpinCountKey = "FREE_SPIN_COUNT";
    private const string SpinJacpotValueKey = "SPIN_JACKPOT_VALUE";
    private const string FreeX2GoldKey = "FREE_X2_GOLD";
    private const string FairyFirstGoldCountKey = "FAIRY_FIRST_GOLD_COUNT";
    private const string AndroidRatedKey = "ANDROID_RATED";
    private const string CurSkinKey = "CURRENT_SKIN";
    private const string MusicVolumeKey = "music_volume";
    private const string SfxVolumeKey = "sfx_volume";
    private const string MusicEnabledKey = "music_enabled";
    private const string SfxEnabledKey = "sfx_enabled";
    private const string UserABTestingIndexKey = "abtest_index";
    private const string VibrateEnabledKey = "vibrate_enabled";
    /// <summary>
    /// The {0} keys are templates filled with an id, which gives each id an entry of its own.
    /// Getter and setter must format the same template, or a written value is not found again.
    /// </summary>
    private const string MoneyBoostExtendIndexKey = "MONEY_BOOST_EXTEND_INDEX_{0}";
    private const string UnlockedSkinKey = "UNLOCKED_SKIN_{0}";
    private const string LastActiveTimeWorldKey = "LAST_ACTIVE_TIME_WORLD_{0}";

    public static long LastTimeResetSpinTicks
    {
        get => PrefsGetLong(LastTimeResetSpinTicksKey);
        set => PrefsSetLong(LastTimeResetSpinTicksKey, value);
    }

    /// <summary><see cref="LastTimeResetSpinTicks"/> in seconds.</summary>
    public static double LastTimeResetSpin
    {
        // The cast comes before the division to keep the fraction: 15,000,000 ticks give 1.5
        // seconds, where whole-number division would give 1.
        get => (double)LastTimeResetSpinTicks / TimeSpan.TicksPerSecond;
        // The cast to long drops whatever is smaller than one tick of 100 nanoseconds.
        set => LastTimeResetSpinTicks = (long)(value * TimeSpan.TicksPerSecond);
    }

    public static SecuredInt SpinCount
    {
        get => Prefs.GetInt(SpinCountKey);
        set => Prefs.SetInt(SpinCountKey, value);
    }

    public static SecuredInt FreeSpinCount
    {
        // With nothing stored the player has one free spin. A stored 0 stays 0, so a used spin
        // does not come back.
        get => Prefs.GetInt(FreeSpinCountKey, 1);
        set => Prefs.SetInt(FreeSpinCountKey, value);
    }

    public static SecuredDouble SpinJacpotValue
    {
        // The -1 stands for nothing stored yet, which keeps that state apart from a stored 0.
        get => Prefs.GetFloat(SpinJacpotValueKey, -1);
        // Narrowed to a float, so only about seven digits survive: 123456789 comes back as
        // 123456792.
        set => Prefs.SetFloat(SpinJacpotValueKey, value.AsFloat());
    }

    public static bool FreeX2Gold
    {
        get => PrefsGetBool(FreeX2GoldKey, true);
        set => PrefsSetBool(FreeX2GoldKey, value);
    }

    public static int FairyFirstGoldCount
    {
        get => Prefs.GetInt(FairyFirstGoldCountKey, 2);
        set => Prefs.SetInt(FairyFirstGoldCountKey, value);
    }

    public static bool AndroidRated
    {
        get => PrefsGetBool(AndroidRatedKey);
        set => PrefsSetBool(AndroidRatedKey, value);
    }

    public static string CurSkin
    {
        get => Prefs.GetString(CurSkinKey);
        set => Prefs.SetString(CurSkinKey, value);
    }

    public static float MusicVolume
    {
        get => Prefs.GetFloat(MusicVolumeKey, 1);
        set => Prefs.SetFloat(MusicVolumeKey, value);
    }

    public static float SfxVolume
    {
        get => Prefs.GetFloat(SfxVolumeKey, 1);
        set => Prefs.SetFloat(SfxVolumeKey, value);
    }

    public static bool MusicEnabled
    {
        get => PrefsGetBool(MusicEnabledKey, true);
        set => PrefsSetBool(MusicEnabledKey, value);
    }

    public static bool SfxEnabled
    {
        get => PrefsGetBool(SfxEnabledKey, true);
        set => PrefsSetBool(SfxEnabledKey, value);
    }

    public static int UserABTestingIndex
    {
        get => Prefs.GetInt(UserABTestingIndexKey);
        set => Prefs.SetInt(UserABTestingIndexKey, value);
    }

    /// <summary>Cached, because every tap asks.</summary>
    public static bool VibrateEnabled
    {
        // Null in RunState means not read yet, so only the first call parses the preference.
        // Writing the key directly with PrefsSetBool would leave the cached answer stale; go
        // through this setter.
        get => run.Value.VibrateEnabled ??= PrefsGetBool(VibrateEnabledKey, true);
        set
        {
            run.Value.VibrateEnabled = value;
            PrefsSetBool(VibrateEnabledKey, value);
        }
    }

    public static int GetMoneyBoostExtendIndex(string id) => Prefs.GetInt(string.Format(MoneyBoostExtendIndexKey, id));

    public static void SetMoneyBoostExtendIndex(string id, int value) =>
        Prefs.SetInt(string.Format(MoneyBoostExtendIndexKey, id), value);

    public static bool GetUnlockedSkin(string id) => PrefsGetBool(string.Format(UnlockedSkinKey, id));

    public static void SetUnlockedSkin(string id, bool value) =>
        PrefsSetBool(string.Format(UnlockedSkinKey, id), value);

    /// <summary>
    /// A world with no readable entry gives 0, the same answer as a stored 0.
    /// </summary>
    public static double GetLastActiveTimeWorld(string id) => PrefsGetDouble(string.Format(LastActiveTimeWorldKey, id));

    public static void SetLastActiveTimeWorld(string id, double value) =>
        PrefsSetDouble(string.Format(LastActiveTimeWorldKey, id), value);

    /// <summary>
    /// The default travels as 1 or 0 through PrefsGetLong, so a text that does not parse yields it
    /// unchanged. Any stored number above zero counts as true, though PrefsSetBool writes just "1"
    /// and "0".
    /// </summary>
    public static bool PrefsGetBool(string key, bool defaultValue = false) =>
        PrefsGetLong(key, defaultValue ? 1 : 0) > 0;

    public static void PrefsSetBool(string key, bool value) => Prefs.SetString(key, value ? "1" : "0");

    /// <summary>
    /// Accepts whole numbers only: "1.5", or a number outside the range of a long, gives the
    /// default.
    /// </summary>
    public static long PrefsGetLong(string key, long defaultValue = 0) =>
        long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static void PrefsSetLong(string key, long value) =>
        Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The Float style admits exponents, which "R" produces for very large and very small values,
    /// but no thousands separators: "1,5" gives the default.
    /// </summary>
    public static double PrefsGetDouble(string key, double defaultValue = 0) =>
        double.TryParse(Prefs.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    /// <summary>
    /// "R" writes enough digits for PrefsGetDouble to return exactly the same double, such as
    /// 0.30000000000000004 for 0.1 + 0.2.
    /// </summary>
    public static void PrefsSetDouble(string key, double value) =>
        Prefs.SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    /// <summary>
    /// The text layout belongs to the two Extensions methods, which have to stay a matching pair
    /// for stored points to remain readable.
    /// </summary>
    public static Vector3 PrefsGetVector3(string key) => Extensions.ToVector3(Prefs.GetString(key));

    public static void PrefsSetVector3(string key, Vector3 point) =>
        Prefs.SetString(key, Extensions.ToSerializeString(point));
}
