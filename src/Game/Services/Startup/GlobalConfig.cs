using System.ComponentModel.DataAnnotations;
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Foundation;
using Brindlemoor.Ui;

namespace Brindlemoor.Services;

/// <summary>The settings that belong to no world, and the rules for asking the player to rate the game.</summary>
public sealed class GlobalConfig : Asset
{
    public const string PATH = "GlobalConfig";

    private static readonly PerBoot<GlobalConfig> instance = new(() => Assets.Load<GlobalConfig>(PATH));

    /// <summary>The least number of seconds between two rate-limited haptic pulses.</summary>
    public double TapticRate = 0.5;
    public Curve sinEase = Curve.Smooth(0, 0, 1, 1);
    public required ShopConfig shopConfig;
    public string shareMessage = "SHARE PLZ!";
    public string shareTradeMark = "Brindlemoor";
    public string notEnoughDiamond = "Not enough diamond";

    /// <summary>The player levels at which the rate prompt may open, once each.</summary>
    [MinLength(1)]
    public int[] rateLevels = [3, 10, 30];
    public string rateTitle = "Enjoy The Game?";
    public string rateMessage = "Please take a moment to rate it on the Play Store";
    public string rateButtonOk = "OK";
    public string rateButtonLater = "Later";

    public static GlobalConfig Instance => instance.Value;

    /// <summary>No interstitial is shown up to this level.</summary>
    public int FirstRateLevel => rateLevels[0];

    public string noAdsTitle => "Whoops!";

    public string noAdsMessage => "There is no ads available right now.\nPlease try again in a few seconds.";

    public string ShareMessage => string.Format(shareMessage, Global.AppStoreLink);

    public static bool HasRated(int level) => Korvel.Settings.PrefsGetBool(RatedKey(level), false);

    public static void SetRated(int level) => Korvel.Settings.PrefsSetBool(RatedKey(level), true);

    public bool ShouldShowRate(int level) =>
        !Korvel.Settings.AndroidRated && rateLevels.Contains(level) && !HasRated(level);

    /// <summary>Opens the rate question when this level is due one, and says whether it did.</summary>
    public bool CheckShowRate(int level)
    {
        var due = ShouldShowRate(level);
        if (due)
            ShowRatePopup(level);
        return due;
    }

    public void ShowRatePopup(int level)
    {
        Logger.Log<GlobalConfig>("Show Rate {0}", level);
        SetRated(level);
        PopupController.Instance.ShowDoYouLikePopup();
    }

    public void ShowSystemRatePopup() =>
        Utils.ShowRatePopup(
            T._(Keys.MAINUI_Enjoy_Brindlemoor),
            T._(Keys.MAINUI_Please_take_a_moment_to_rate_it_on_the_Play_Store),
            T._(Keys.MAINUI_OK),
            T._(Keys.MAINUI_Later)
        );

    private static string RatedKey(int level) => FormattableString.Invariant($"_has_rated_{level}");
}
