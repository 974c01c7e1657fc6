using System.Globalization;
using Brindlemoor.Services;

namespace Brindlemoor.Tools;

/// <summary>
/// Holds the mocks of the ads, the native alert and the share sheet, and offers them to the rest of the tools. Outside
/// the developer mode it removes itself as soon as it wakes, so every entry point finds no canvas.
/// </summary>
public sealed class MockCanvas : Component
{
    private static readonly PerBoot<MockCanvas?> instance = new(() => null);

    public static MockCanvas? Instance
    {
        get => instance.Value.Exists() ? instance.Value : null;
        set => instance.Value = value;
    }

    public EditorIncentivizedAd? IncentivizedAd => Owner.GetInChildren<EditorIncentivizedAd>(includeInactive: true);

    public EditorBannerAd? BannerAd => Owner.GetInChildren<EditorBannerAd>(includeInactive: true);

    public EditorInterstitialAd? InterstitialAd => Owner.GetInChildren<EditorInterstitialAd>(includeInactive: true);

    public EditorDialog? Dialog => Owner.GetInChildren<EditorDialog>(includeInactive: true);

    public EditorShare? ShareDialog => Owner.GetInChildren<EditorShare>(includeInactive: true);

    /// <summary>Does nothing more than look: the banner mock never stays on, as the game shows no banners.</summary>
    public static void ShowBanner() => Find(canvas => canvas.BannerAd, "No Banner found");

    /// <inheritdoc cref="ShowBanner"/>
    public static void HideBanner() => Find(canvas => canvas.BannerAd, "No Banner found");

    public static void ShowInterstitial(Action? callback) =>
        Find(canvas => canvas.InterstitialAd, "No InterstitialAd found")?.Show(callback);

    /// <summary>Plays the rewarded mock. Without a canvas the video counts as not watched.</summary>
    public static void ShowIncentivized(Action? complete, Action? notComplete)
    {
        if (Instance is null)
        {
            Log.Error("No DebugCanvas found");
            notComplete?.Invoke();
            return;
        }
        Find(canvas => canvas.IncentivizedAd, "No Incentivized found")?.Show(complete, notComplete);
    }

    public static void ShowDialog(
        string title,
        string message,
        string okButton,
        string? cancelButton,
        string? moreButton
    ) =>
        Find(canvas => canvas.Dialog, "No Dialog found")
            ?.Show(title, message, okButton, cancelButton, moreButton, null);

    public static void Share(string message, string imagePath) =>
        Find(canvas => canvas.ShareDialog, "No Share Dialog found")?.Share(message, imagePath);

    public void ShowRate() => Utils.ShowRatePopup(null, null, null, null);

    [DevCommand("Reset View")]
    public void ResetView()
    {
        if (!IsRunning)
            return;
        Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "Reseting view: is iPhone X: {0}, is iPad: {1}, should show Ads: {2}",
                Device.iPhoneX,
                Device.IsTablet,
                true
            )
        );
        // The desktop's safe area is the whole window, so no padding of the layouts needs to be applied again.
    }

    [DevCommand("Show Interstitial")]
    public void ShowInterstitialMock() => ShowInterstitial(() => Log.Info("The mock interstitial is finished"));

    [DevCommand("Show Rewarded")]
    public void ShowRewardedMock() =>
        ShowIncentivized(
            () => Log.Info("The mock rewarded ad was watched"),
            () => Log.Info("The mock rewarded ad was interrupted")
        );

    [DevCommand("Show Dialog")]
    public void ShowDialogMock() =>
        ShowDialog("Mock dialog", "What the native alert would ask.", "OK", "Cancel", "More");

    [DevCommand("Share")]
    public void ShareMock() => Share("A message to share", Flickr.LastDownloadFile);

    protected override void OnWake()
    {
        if (!App.IsDev)
        {
            Log.Info("MockCanvas: the mocks are only for the developer mode, so they remove themselves");
            Owner.Destroy();
            return;
        }
        // The developer mode is this program's editor, and the editor is where the canvas is offered.
        Instance ??= this;
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    private static T? Find<T>(Func<MockCanvas, T?> part, string missing)
        where T : class
    {
        if (Instance is not { } canvas)
        {
            Log.Error("No DebugCanvas found");
            return null;
        }
        if (part(canvas) is { } found)
            return found;
        Log.Error(missing);
        return null;
    }
}
