/*
 * Builds lines such as "VRU>Door>open" and passes them to the platform log. The Log, Warn and Err
 * methods all go through Write, which alone checks the switch. IsEnabled is a stored result, not
 * computed on reading, so whatever changes the other switches must call UpdateEnable, as the
 * setters do.
 */
namespace Vru;

/// <summary>A developers' log: silent for players unless it is switched on for them.</summary>
public static class VLog
{
    public const string TIME_FORMAT = "hh:mm:ss.FFF";

    /// <summary>
    /// Starts with the value UpdateEnable would give for the default switches.
    /// </summary>
    private static readonly PerBoot<Switches> switches = new(() => new() { IsEnabled = App.IsDev });

    public static bool IncludeTime
    {
        get => switches.Value.IncludeTime;
        set => switches.Value.IncludeTime = value;
    }

    public static bool EnabledLog => switches.Value.EnabledLog;

    public static bool EnabledDeviceLog => switches.Value.EnabledDeviceLog;

    public static bool IsEnabled => switches.Value.IsEnabled;

    public static string NowText => TimeUtil.NowText;

    public static void SetEnableLog(bool value)
    {
        switches.Value.EnabledLog = value;
        UpdateEnable();
    }

    /// <summary>
    /// EnabledLog is turned on as well, because UpdateEnable requires it; SetEnableLog also does
    /// the recomputing.
    /// </summary>
    public static void SetEnabledDeviceLog(bool value)
    {
        switches.Value.EnabledDeviceLog = value;
        SetEnableLog(true);
    }

    public static void UpdateEnable() => switches.Value.IsEnabled = EnabledLog && (App.IsDev || EnabledDeviceLog);

    public static void Log(string message) => Write(LogLevel.Info, null, message);

    public static void Warn(string message) => Write(LogLevel.Warning, null, message);

    public static void Err(string message) => Write(LogLevel.Error, null, message);

    /// <summary>
    /// The tag is the runtime class name. It is read before Write checks the switch, so obj must
    /// not be null even while the log is off.
    /// </summary>
    public static void Log(object obj, string message) => Write(LogLevel.Info, obj.GetType().Name, message);

    public static void Warn(object obj, string message) => Write(LogLevel.Warning, obj.GetType().Name, message);

    public static void Err(object obj, string message) => Write(LogLevel.Error, obj.GetType().Name, message);

    public static string FullMessage(string? tag, string message) =>
        $"VRU>{(tag is null ? "" : tag + ">")}{(IncludeTime ? NowText + ">" : "")}{message}";

    internal static void Write(LogLevel level, string? tag, string message)
    {
        if (IsEnabled)
            Brindlemoor.Platform.Log.Write(level, FullMessage(tag, message));
    }

    private sealed class Switches
    {
        public bool IncludeTime;
        public bool EnabledLog = true;
        public bool EnabledDeviceLog;
        public bool IsEnabled;
    }
}
