/*
 * Adds the `bench` command, which times the start of the real executable and then the busy site in
 * a window of its own. `Run` first has `ProbeLaunch` prepare a played data folder and start the
 * executable on it, unless that is switched off; only when that process has ended does it open the
 * window and hand it to `Bench`. Readable remarks go to standard error and the one JSON result to
 * standard output, so a caller can parse the latter alone.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Brindlemoor.Desktop;
using Brindlemoor.Driver;

namespace Brindlemoor.Playtest;

/// <summary>Measures how fast the game steps and draws at its busiest, how soon it starts, and what it holds.</summary>
internal sealed class BenchCommand : Command
{
    private readonly Option<int> frames = new("--frames")
    {
        HelpName = "N",
        Description = "Frames to measure at the busy site.",
        DefaultValueFactory = _ => 1200,
    };
    /// <summary>
    /// Changes alternate between the site before and the site itself, so an even number ends where
    /// it began.
    /// </summary>
    private readonly Option<int> switches = new("--switches")
    {
        HelpName = "N",
        Description = "Changes of site to measure.",
        DefaultValueFactory = _ => 200,
    };
    /// <summary>
    /// At 0 `Bench` leaves its `Passes` null, and no table of passes is printed.
    /// </summary>
    private readonly Option<int> timedFrames = new("--passes")
    {
        HelpName = "N",
        Description = "Frames to draw after the measured ones, timing each pass of the renderer.",
        DefaultValueFactory = _ => 0,
    };
    private readonly Option<bool> noLaunch = new("--no-launch")
    {
        Description = "Skip starting the real executable, which measures the start and the minimised window.",
    };

    public BenchCommand()
        : base("bench", "Measure frame times, allocations, start-up, changes of site and memory in the real window.")
    {
        Add(frames);
        Add(switches);
        Add(timedFrames);
        Add(noLaunch);
        // The number that `Run` returns becomes the exit code of the command.
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // Stays NaN when the launch is skipped, and also when the probe never finds the start in
        // the game's log.
        var playableMs = double.NaN;
        if (!given.GetValue(noLaunch))
        {
            var folder = Directory.CreateTempSubdirectory("brindlemoor-bench-");
            try
            {
                playableMs = ProbeLaunch(folder.FullName);
            }
            finally
            {
                // The probe kills the game and waits for its exit before it returns or throws, so
                // the process no longer holds files here.
                folder.Delete(recursive: true);
            }
        }

        try
        {
            using var window = GameWindow.Open(new Vector2Int(540, 960));
            // The lower bounds keep odd input usable: the bytes per frame are divided by the
            // frames, so 0 would give NaN, and two changes are the fewest that go there and back.
            var bench = new Bench(
                window,
                Math.Max(1, given.GetValue(frames)),
                Math.Max(2, given.GetValue(switches)),
                Math.Max(0, given.GetValue(timedFrames))
            );
            bench.Run();
            if (bench.Passes is { } passes)
                foreach (var (pass, ms, cpuMs, share) in passes.Summary)
                    Console.Error.WriteLine(
                        string.Create(
                            CultureInfo.InvariantCulture,
                            $"{pass, -14} {ms, 6:0.00} ms, {cpuMs, 6:0.0} ms of processor time a frame; ran in {share, 4:P0} of frames"
                        )
                    );
            // A step that digs a block costs far more than one that does not, so the mean alone hides which got faster.
            Console.Error.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"Steps: a quarter within {bench.Updates.Quantile(0.25):0.000} ms, half within {bench.Updates.Quantile(0.5):0.000}, three quarters within {bench.Updates.Quantile(0.75):0.000}."
                )
            );
            // The early figure is taken after a tenth of the changes, the 20th of the default 200.
            // Both follow a full collection, made outside the timed part of a change.
            var (early, late) = bench.SwitchMemoryMb;
            Console.Error.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"Changes of site: worst {bench.Switches.Worst:0.0} ms; working set {early:0} MB after the first tenth, {late:0} MB after the last."
                )
            );
            // The arguments are nine doubles matched by position, so two swapped ones would still
            // compile. The memory is read last, when `Run` has already disposed of its game but
            // the window is still open.
            var result = new BenchResult(
                bench.Updates.Mean,
                bench.Updates.P99,
                bench.BytesPerFrame,
                bench.Frames.Mean,
                bench.Frames.P99,
                bench.EmptyFrameMs,
                playableMs,
                bench.Switches.Mean,
                Bench.WorkingSetMb()
            );
            // Without the named literals the serializer throws on NaN, which `playableMs` may be;
            // with them it writes the string "NaN".
            Console.WriteLine(
                JsonSerializer.Serialize(
                    result,
                    new JsonSerializerOptions
                    {
                        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
                        NumberHandling = System
                            .Text
                            .Json
                            .Serialization
                            .JsonNumberHandling
                            .AllowNamedFloatingPointLiterals,
                    }
                )
            );
            return 0;
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine(e.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }

    /// <summary>Starts the real executable as a returning player at the site would, and minimises it.</summary>
    private static double ProbeLaunch(string folder)
    {
        // Quitting saves, so it comes before the copying; the copying must end inside this block,
        // since disposing of the game deletes its data folder.
        using (var game = TestGame.Start(location: Bench.Site, arrange: Shortcuts.SkipHints))
        {
            game.Quit();
            foreach (var file in Directory.GetFiles(game.Host.DataFolder))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }

        var probe = new LaunchProbe(folder);
        probe.Run();
        // The 10 s repeats the probe's own `MinimisedSpell`, so the two must change together.
        Console.Error.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"Minimised: {probe.MinimisedCpuPercent:0.00}% of a core over 10 s."
            )
        );
        return probe.PlayableMs;
    }
}
