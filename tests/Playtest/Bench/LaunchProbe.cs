using System.Diagnostics;
using System.Globalization;

namespace Brindlemoor.Playtest;

/// <summary>
/// Starts the game as published, beside the robot, on a returning player's data folder, reads from its log how soon it could be played, then
/// minimises it and measures what it costs while out of sight.
/// </summary>
internal sealed class LaunchProbe(string dataFolder)
{
    private const string StartedLine = "The game has started.";
    private const string MinimisedLine = "The window was minimised.";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan MinimisedSpell = TimeSpan.FromSeconds(10);

    // Minimising saves, and the runtime is still compiling in the background: neither is what a minimised game costs.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    public double PlayableMs { get; private set; } = double.NaN;

    /// <summary>The share of one core, in percent, used while minimised; NaN when the window could not be minimised.</summary>
    public double MinimisedCpuPercent { get; private set; } = double.NaN;

    public void Run()
    {
        var start = new ProcessStartInfo(Executable) { UseShellExecute = false, RedirectStandardError = true };
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataFolder);
        start.ArgumentList.Add("--size");
        start.ArgumentList.Add("540x960");

        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        try
        {
            var started = game.StartTime;
            if (AwaitLine(StartedLine) is { } playable)
                PlayableMs = (playable - started).TotalMilliseconds;
            else
                Console.Error.WriteLine("The game never logged its start.");

            Thread.Sleep(1000);
            Minimise(game.Id);
            if (AwaitLine(MinimisedLine) is null)
            {
                Console.Error.WriteLine("The window could not be minimised; is a window manager running?");
                return;
            }
            Thread.Sleep(Settling);
            game.Refresh();
            var (before, watch) = (game.TotalProcessorTime, Stopwatch.StartNew());
            Thread.Sleep(MinimisedSpell);
            game.Refresh();
            MinimisedCpuPercent = (game.TotalProcessorTime - before) / watch.Elapsed * 100;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static string Executable =>
        Path.Combine(
            AppContext.BaseDirectory,
            "shipped",
            OperatingSystem.IsWindows() ? "Brindlemoor.exe" : "Brindlemoor"
        );

    private string LogPath => Path.Combine(dataFolder, "game.log");

    /// <summary>The time written on the first log line that holds the text, once it is there.</summary>
    private DateTime? AwaitLine(string text)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < Patience)
        {
            if (File.Exists(LogPath))
            {
                using var reader = new StreamReader(
                    new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
                );
                for (var line = reader.ReadLine(); line is not null; line = reader.ReadLine())
                    if (line.Contains(text, StringComparison.Ordinal))
                        return DateTime.ParseExact(line[..23], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
            }
            Thread.Sleep(10);
        }
        return null;
    }

    private static void Minimise(int processId)
    {
        var minimise = new ProcessStartInfo("xdotool") { UseShellExecute = false };
        foreach (
            var word in (string[])
                ["search", "--sync", "--pid", $"{processId}", "--name", "Brindlemoor", "windowminimize", "%@"]
        )
            minimise.ArgumentList.Add(word);
        using var tool = Process.Start(minimise);
        tool?.WaitForExit(5000);
    }
}
