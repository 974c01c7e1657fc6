using Brindlemoor.Data;

namespace Brindlemoor.Services;

/// <summary>What the game asks of the system around it: its own identity, alerts and other apps.</summary>
public static class Utils
{
    // The plug-in shows alerts one at a time in the order asked, so the oldest handler owns the next answer.
    private static readonly PerBoot<Queue<Action<int>?>> alertCallback = new(() => new());

    public static string Idfa => UtilsAndroid.Plugin.Call<string>("getAdvertisingId");

    public static string VendorIdentifier => Idfa;

    public static int GetAppVersionCode() => UtilsAndroid.Plugin.Call<int>("getAppVersionCode");

    public static string GetAppVersionName() => UtilsAndroid.Plugin.Call<string>("getAppVersionName");

    public static string GetPackageName() => UtilsAndroid.Plugin.Call<string>("getPackageName");

    /// <summary>This platform does not tell its version.</summary>
    public static string GetSystemVersion() => "0.0";

    public static string GetParameterDeeplink() => UtilsAndroid.Plugin.Call<string>("getParameterDeeplink");

    /// <summary>Closes the game.</summary>
    public static void FinishActivity() => UtilsAndroid.Plugin.Call("finishActivity");

    public static void ShowToast(string message) => UtilsAndroid.Plugin.Call("showToast", message);

    public static bool IsAppInstalled(string identifier) =>
        UtilsAndroid.Plugin.Call<bool>("isAppInstalled", identifier);

    public static void OpenApp(string identifier) => UtilsAndroid.Plugin.Call("openApp", identifier);

    public static void OpenDeveloperStore(string developerId) =>
        StoreUtilsAndroid.Plugin.Call("openDeveloperStore", developerId);

    /// <summary>Shows an alert; the callback gets the index of the pressed button, 0 being the first.</summary>
    public static void ShowSystemAlert(
        string? title,
        string? message,
        string? okButton,
        string? cancelButton = null,
        string? moreButton = null,
        Action<int>? callback = null
    )
    {
        if (alertCallback.Value.Any(pending => pending is not null))
            Log.Error("Alert callback is not null");

        // Queued only once the plug-in has taken the alert, or a failed call would shift every later answer.
        UtilsAndroid.ShowSystemAlert(title, message, okButton, cancelButton, moreButton);
        alertCallback.Value.Enqueue(callback);
    }

    public static void OnNativeDialogClicked(int button)
    {
        if (alertCallback.Value.TryDequeue(out var callback))
            callback?.Invoke(button);
    }

    public static void ShowRatePopup(string? title, string? message, string? rateButton, string? cancelButton) =>
        ShowSystemAlert(title, message, rateButton, cancelButton, callback: OnRateDialogClicked);

    public static void OnRateDialogClicked(int button)
    {
        if (button != 0)
            return;

        Korvel.Settings.AndroidRated = true;
        StoreUtils.OpenStore(GetPackageName());
    }

    public static void ShowNotEnoughDiamondPopup() => ShowNotice(Keys.SHOP_Notice, Keys.SHOP_Not_enough_diamond);

    public static void ShowPowerupActivatedPopup() => ShowNotice(Keys.SHOP_Notice, Keys.SHOP_Powerup_already_activated);

    public static void ShowNoAdsPopup() =>
        ShowNotice(
            Keys.MAINUI_Whoops,
            Keys.MAINUI_Whoops_Theres_no_ads_available_right_now__Please_try_again_in_a_few_seconds
        );

    public static void ShowSaveFailedPopup() =>
        ShowNotice(Keys.MAINUI_Whoops, Keys.MAINUI_Your_progress_could_not_be_saved);

    /// <summary>The table as a line for the log. Nothing is escaped, so it is not for parsing.</summary>
    public static string ToJsonString(IReadOnlyDictionary<string, string> data) =>
        $"{{{string.Join(", ", data.Select(pair => $"\"{pair.Key}\" : \"{pair.Value}\""))}}}";

    public static string FacebookUri(string id) => "fb://profile/" + id;

    public static string FacebookPageUri(string id) => "fb://page?id=" + id;

    public static string InstagramUri(string name) => "instagram://user?username=" + name;

    public static string TwitterUri(string name) => "twitter://user?screen_name=" + name;

    public static void OpenFacebook(string id) => Open(FacebookUri(id), Links.facebookProfiles + id);

    public static void OpenFacebookPage(string id) => Open(FacebookPageUri(id), Links.facebookProfiles + id);

    public static void OpenInstagram(string name) => Open(InstagramUri(name), Links.instagramProfiles + name);

    public static void OpenTwitter(string name) => Open(TwitterUri(name), Links.twitterProfiles + name);

    /// <summary>Does nothing: links into other apps lead nowhere on this platform.</summary>
    public static void Open(string uri, string fallbackUri) { }

    /// <summary>Does nothing: this platform asks no permission for reminders.</summary>
    public static void RegisterNotifications() { }

    /// <summary>Does nothing: the game's icon carries no badge on this platform.</summary>
    public static void ClearAppBadge() { }

    private static ServiceSettings Links => ServiceSettings.Instance;

    private static void ShowNotice(string titleKey, string messageKey) =>
        ShowSystemAlert(T._(titleKey), T._(messageKey), T._(Keys.MAINUI_OK));
}
