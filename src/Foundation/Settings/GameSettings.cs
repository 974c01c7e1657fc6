namespace Halvex;

/// <summary>The device's on/off switches for sound, vibration and notifications, kept in the preferences.</summary>
public static class GameSettings
{
    public enum Setting
    {
        Sound = 0,
        Vibration = 1,
        Notifications = 2,
    }

    private static readonly PerBoot<Cache> cache = new(() => new());

    /// <summary>The three switches, in this order.</summary>
    public static readonly IReadOnlyList<SettingBase> settings =
    [
        new(Setting.Sound, "SOUND", true, () => cache.Value._cch_sound = null),
        new(Setting.Vibration, "VIBRATION", true, () => cache.Value._cch_vibration = null),
        new(Setting.Notifications, "NOTIFICATIONS", true, () => cache.Value._cch_notifications = null),
    ];

    public static bool Sound => cache.Value._cch_sound ??= GetSettingBool(Setting.Sound, true);

    public static bool Vibration => cache.Value._cch_vibration ??= GetSettingBool(Setting.Vibration, true);

    public static bool Notifications => cache.Value._cch_notifications ??= GetSettingBool(Setting.Notifications, true);

    public static SettingBase? GetSetting(Setting setting)
    {
        foreach (var known in settings)
        {
            if (known.target == setting)
                return known;
        }
        return null;
    }

    /// <summary>Whether the switch is on; a missing preference reads as the switch's own default, not the one given.</summary>
    public static bool GetSettingBool(Setting setting, bool defaultValue) =>
        GetSetting(setting) is { } known ? Prefs.GetInt(known.Key, known.defaultValue ? 1 : 0) > 0 : defaultValue;

    /// <summary>Stores 1 for on or 0 for off; an unknown setting is not written.</summary>
    public static void SetSetting(Setting setting, int value)
    {
        if (GetSetting(setting) is not { } known)
            return;
        Prefs.SetInt(known.Key, value);
        known.onChanged?.Invoke();
    }

    public sealed class SettingBase(Setting target, string prefKey, bool defaultValue, Action? onChanged)
    {
        public Setting target = target;
        public string prefKey = prefKey;
        public bool defaultValue = defaultValue;
        public Action? onChanged = onChanged;

        public string Key => "_Settings_" + prefKey;
    }

    private sealed class Cache
    {
        public bool? _cch_sound;
        public bool? _cch_vibration;
        public bool? _cch_notifications;
    }
}
