namespace Brindlemoor.Services;

/// <summary>Facts about the device that the interface lays itself out by.</summary>
public static class Device
{
    private static readonly PerBoot<bool> isTablet = new(() =>
    {
        var answer = UtilsAndroid.IsTablet();
        Log.Info($"Device Detected: IsTablet ? {answer}");
        return answer;
    });

    /// <summary>The screen's short side over its long side.</summary>
    public static float Aspect => (float)Math.Min(Screen.Width, Screen.Height) / Math.Max(Screen.Width, Screen.Height);

    public static bool IsTablet => isTablet.Value;

    public static bool iPhoneX => false;

    public static bool IsAndroid => true;

    public static bool IsIPhone => false;
}
