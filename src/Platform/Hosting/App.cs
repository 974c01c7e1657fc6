using System.Globalization;

namespace Brindlemoor.Platform;

/// <summary>The running application as the game sees it: its host's clock, folder and services.</summary>
public static class App
{
    /// <summary>Raised once before the application ends. The pause follows, unless it is paused already.</summary>
    public static event Action? Quitting
    {
        add => Engine.Current.Quitting += value;
        remove => Engine.Current.Quitting -= value;
    }

    public static TimeProvider Clock => Setup.Clock;

    /// <summary>The date and time on the player's wall clock.</summary>
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static string DataFolder => Setup.DataFolder;

    public static IFileSystem Files => Setup.Files;

    public static CultureInfo Language => Setup.Language;

    /// <summary>Whether the developer tools may be reached.</summary>
    public static bool IsDev => Setup.IsDev;

    public static bool IsPaused => Engine.Current.IsPaused;

    public static AppWishes Wishes => Engine.Current.Wishes;

    public static ServiceRegistry Services => Setup.Services;

    private static HostSetup Setup => Engine.Current.Setup;

    public static T Service<T>()
        where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");

    public static T? FindService<T>()
        where T : class => Services.Find<T>();

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => Engine.Current.QuitRequested = true;
}
