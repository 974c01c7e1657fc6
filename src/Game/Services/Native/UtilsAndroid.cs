/*
 * Forwards each call by method name to one class of the native plug-in. Nothing is checked or
 * cached here, so arguments and return values pass through as they are.
 */
namespace Brindlemoor.Services;

/// <summary>The plug-in's general class: device facts, alerts and other apps.</summary>
public static class UtilsAndroid
{
    private const string ClassName = "com.velmora.korvel.utils.Utils";

    /// <summary>
    /// Each read wraps the class anew, so no native handle is kept between calls.
    /// </summary>
    internal static NativeClass Plugin => new(ClassName);

    public static bool IsTablet() => Plugin.Call<bool>("isTablet");

    public static string ScreenType() => Plugin.Call<string>("screenType");

    /// <summary>
    /// No result comes back from this call; the pressed button arrives later as a message in
    /// Bootstrap.OnNativeMessage.
    /// </summary>
    public static void ShowSystemAlert(string? title, string? message, string? ok, string? cancel, string? more) =>
        Plugin.Call("showAlertDialog", title, message, ok, cancel, more);

    public static void ShowRatePopup(string? title, string? message, string? rateButton, string? cancelButton) =>
        Plugin.Call("showRatePopup", title, message, rateButton, cancelButton);

    public static void OpenFacebook(string pageId) => Plugin.Call("openFacebook", pageId);

    public static void OpenTwitter(string userName) => Plugin.Call("openTwitter", userName);
}
