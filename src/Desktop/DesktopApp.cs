/*
 * Runs one session of the game and turns its outcome into an exit code. Run claims the data folder
 * and opens the log, PlayLogged catches what ends play early, and Play builds the window,
 * renderer, clock and services, boots the engine with them and stays in the game loop until it
 * returns. The using declarations release in reverse order, so the log outlives the engine and the
 * folder outlives the log.
 */
using Brindlemoor.Content;
using Brindlemoor.LocalServices;

namespace Brindlemoor.Desktop;

/// <summary>Plays the game in a window, from taking the data folder to the last save.</summary>
internal static class DesktopApp
{
    private const int Failed = 1;

    /// <summary>Returns the exit code. A failure is told in one line; the details go to the log.</summary>
    public static int Run(Options options)
    {
        try
        {
            using var folder = DataFolder.Claim(options.DataDir);
            using var log = new LogFile(folder.Path, TimeProvider.System);
            return PlayLogged(options, folder, log);
        }
        catch (StartupException e)
        {
            // PlayLogged catches the failures of play itself, so this is for those from before the
            // log is open, which can only go to the console.
            return Fail(e.Message);
        }
    }

    private static int PlayLogged(Options options, DataFolder folder, LogFile log)
    {
        try
        {
            Play(options, folder, log);
            return 0;
        }
        catch (Exception e)
        {
            log.Write(new LogEntry(LogLevel.Error, e.ToString()));
            return Fail(e is StartupException ? e.Message : $"Brindlemoor had to stop: {e.Message}");
        }
    }

    private static void Play(Options options, DataFolder folder, LogFile log)
    {
        _ = GameContent.Prepare();
        using var signals = new QuitSignals();
        using var window = GameWindow.Open(options.Size);
        var renderer = new Renderer(window.Gl);
        // The engine and the loop's pacer must share this one clock: a time the pacer holds it at
        // is then the time the engine reads.
        var clock = new HoldableClock(TimeProvider.System);
        var services = new ServiceRegistry().Add<IOffscreenRenderer>(renderer).Add<ILinkOpener>(new Browser());
        // Has to come before the boot, which is handed the registry; without a notifier the
        // service is simply absent.
        if (CommandNotifier.Find() is { } notifier)
            services.Add<IDesktopNotifier>(notifier);
        using var engine = Engine.Boot(
            new HostSetup
            {
                DataFolder = folder.Path,
                Clock = clock,
                ScreenSize = window.Layout.ScreenSize,
                IsDev = options.Dev,
                LogSink = log.Write,
                Services = services,
            }
        );
        Log.Info($"Drawing with {window.GraphicsName}.");
        using var speakers = Speakers.Open(Mixer.Current);
        GameContent.Start();
        try
        {
            new GameLoop(engine, clock, window, renderer, speakers).Run(signals.Token);
        }
        finally
        {
            // The pause step saves, which matters most when something has gone wrong.
            engine.Quit();
        }
    }

    private static int Fail(string message)
    {
        // Line breaks inside an exception's message become spaces, which keeps the report to one
        // line.
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return Failed;
    }
}
