using Brindlemoor.Services;

namespace Brindlemoor.Ui;

/// <summary>The game's version, and how long it has been played and how many ads it has shown.</summary>
public sealed class GameInfoPopup : PlainDataPopup
{
    public int Year => App.LocalNow.Year;

    public string Mode => Korvel.Settings.IsDebugMode ? "Test" : "Live";

    public string CN => Korvel.Settings.China ? "-CN" : "";

    public string Version => $"{Utils.GetAppVersionName()}-{Utils.GetAppVersionCode()}{CN} ({Mode})";

    public TimeSpan TimePlayed => TimeSpan.FromSeconds(Analytics.TimePlayedSeconds);

    /// <summary>In hours, minutes and seconds, with the current sitting: a window may go for hours without a pause.</summary>
    public string TimePlayedText
    {
        get
        {
            var total = TimePlayed + TimeSpan.FromSeconds(Analytics.SecondsSinceResume);
            return $@"{(int)total.TotalHours}:{total:mm\:ss}";
        }
    }

    public int Videos => Mediation.WatchVideoCount;

    public int Interstitials => Mediation.WatchInterstitialCount;

    public void ShowMediationPopup() => Mediation.ShowDebugger();
}
