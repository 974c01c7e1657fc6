namespace Halvex;

/// <summary>The device switches for sound, vibration and notifications, each an integer preference: above 0 is on.</summary>
public static class GameSettings
{
    private const string KeyPrefix = "_Settings_";

    private static readonly PerBoot<State> state = new(() => new());

    public enum Setting
    {
        Sound = 0,
        Vibration = 1,
        Notifications = 2,
    }

    public static bool Sound => state.Value.sound ??= GetSettingBool(Setting.Sound, true);

    public static bool Vibration => state.Value.vibration ??= GetSettingBool(Setting.Vibration, true);

    public static bool Notifications => state.Value.notifications ??= GetSettingBool(Setting.Notifications, true);

    public static SettingBase? GetSetting(Setting target) =>
        Array.Find(state.Value.settings, setting => setting.target == target);

    /// <summary>The stored switch, or the setting's own default while none is stored; the fallback is for an unknown setting.</summary>
    public static bool GetSettingBool(Setting target, bool fallback) =>
        GetSetting(target) is { } setting ? Prefs.GetInt(setting.Key, setting.defaultValue ? 1 : 0) > 0 : fallback;

    public static void SetSetting(Setting target, int value)
    {
        if (GetSetting(target) is not { } setting)
            return;
        Prefs.SetInt(setting.Key, value);
        setting.onChanged?.Invoke();
    }

    public sealed class SettingBase
    {
        public Setting target;
        public string prefKey = "";
        public bool defaultValue;
        public Action? onChanged;

        public string Key => KeyPrefix + prefKey;
    }

    private sealed class State
    {
        public readonly SettingBase[] settings;
        public bool? sound;
        public bool? vibration;
        public bool? notifications;

        public State() =>
            settings = [
                new()
                {
                    target = Setting.Sound,
                    prefKey = "SOUND",
                    defaultValue = true,
                    onChanged = () => sound = null,
                },
                new()
                {
                    target = Setting.Vibration,
                    prefKey = "VIBRATION",
                    defaultValue = true,
                    onChanged = () => vibration = null,
                },
                new()
                {
                    target = Setting.Notifications,
                    prefKey = "NOTIFICATIONS",
                    defaultValue = true,
                    onChanged = () => notifications = null,
                },
            ];
    }
}
