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

    /// <summary>The time played in hours, minutes and seconds, however many days that is.</summary>
    public string TimePlayedText => $@"{(int)TimePlayed.TotalHours}:{TimePlayed:mm\:ss}";

    public int Videos => Mediation.WatchVideoCount;

    public int Interstitials => Mediation.WatchInterstitialCount;

    public void ShowMediationPopup() => Mediation.ShowDebugger();
}
