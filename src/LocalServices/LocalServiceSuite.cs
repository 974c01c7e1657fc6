namespace Brindlemoor.LocalServices;

/// <summary>The desktop's stand-ins for everything that a phone would supply. None of them opens a connection.</summary>
public static class LocalServiceSuite
{
    /// <summary>Offers the stand-ins to the running engine, wherever its host has not brought a service of its own.</summary>
    public static void Install(
        AppIdentity app,
        IAlertPresenter alerts,
        IAdPresenter ads,
        ILeaderboardPresenter leaderboards
    )
    {
        var scheduler = Scenes.Create("LocalServices").Add(new Scheduler());
        Scenes.KeepAcrossLoads(scheduler.Owner);

        var reminders = new LocalReminders(app.Name, App.Clock, App.FindService<IDesktopNotifier>());
        App.Services.Add(reminders);
        Offer<INativePlugin>(new LocalNativePlugin(app, alerts, reminders));
        Offer<IAdNetwork>(new LocalAdNetwork(scheduler, ads, App.FindService<AdScript>() ?? new()));
        Offer<IAnalyticsGateway>(new LocalAnalytics(Path.Combine(App.DataFolder, LocalAnalytics.FileName)));
        Offer<IGamesService>(new LocalGamesService(scheduler, leaderboards));
    }

    private static void Offer<TService>(TService standIn)
        where TService : class => App.Services.Add(App.FindService<TService>() ?? standIn);
}
