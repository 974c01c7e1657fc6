namespace Brindlemoor.Services;

/// <summary>
/// The keys and addresses of the outside services. All are empty until a publisher fills them in, and none is ever logged.
/// </summary>
public sealed class ServiceSettings : Asset
{
    public const string PATH = "ServiceSettings";

    public string adAppKey = "";
    public string interstitialUnitId = "";
    public string rewardedUnitId = "";

    /// <summary>The application id of the dormant full-screen video network: seven digits.</summary>
    public string fullScreenNetworkAppId = "";

    public string appsflyerDevKey = "";
    public string flurryApiKey = "";
    public string gameAnalyticsKey = "";
    public string gameAnalyticsSecret = "";
    public string tenjinApiKey = "";
    public string adjustAppToken = "";
    public string devToDevAppId = "";
    public string devToDevSecret = "";

    public string storeHost = "";
    public string privacyPage = "";

    /// <summary>The web address to which an account name is appended.</summary>
    public string facebookProfiles = "";

    /// <inheritdoc cref="facebookProfiles"/>
    public string instagramProfiles = "";

    /// <inheritdoc cref="facebookProfiles"/>
    public string twitterProfiles = "";

    /// <summary>The https address of the remote tuning document.</summary>
    public string remoteConfiguration = "";

    /// <summary>Where the developer mode's mock ads fetch a random picture; "{0}" in it takes the picture's tags.</summary>
    public string mockPictureAddress = "";

    /// <summary>A plain-text document with the newest version of the developer tools.</summary>
    public string toolVersionAddress = "";

    public static ServiceSettings Instance => Assets.Load<ServiceSettings>(PATH);

    /// <summary>The address of an app's store listing, or empty while no store is configured.</summary>
    public string StorePage(string appId) =>
        storeHost.Length == 0 ? "" : $"https://{storeHost}/store/apps/details?id={Uri.EscapeDataString(appId)}";
}
