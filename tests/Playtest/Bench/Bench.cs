using System.Diagnostics;
using Brindlemoor.Desktop;
using Brindlemoor.Driver;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brindlemoor.Playtest;

/// <summary>
/// Plays the largest site, every worker hired and boosted, in the real window with the real renderer, as fast as it
/// will go; then changes site again and again.
/// </summary>
internal sealed class Bench(GameWindow window, int frames, int switches, int timedFrames)
{
    public const string Site = "Green Palace";

    private const int WarmUpFrames = 120;

    // The pools of coins, texts and sparks fill over the first seconds of play, each once.
    private const int PlayWarmUpFrames = 600;
    private const int EmptyFrames = 600;

    private readonly Renderer renderer = new(window.Gl);
    private bool isDrawnUnshown;

    /// <summary>The steps and whole frames at the busy site, after the warm-up: a change of site is timed apart.</summary>
    public Samples Updates { get; } = new();
    public Samples Frames { get; } = new();
    public Samples Switches { get; } = new();
    public double EmptyFrameMs { get; private set; }
    public double BytesPerFrame { get; private set; }

    /// <summary>The passes of the frames drawn after the measured ones, when there were any.</summary>
    public PassTimes? Passes { get; private set; }

    /// <summary>The working set after the first tenth of the changes of site, and after the last.</summary>
    public (double Early, double Late) SwitchMemoryMb { get; private set; }

    public void Run()
    {
        window.WaitsForDisplay = false;
        EmptyFrameMs = TimeEmptyFrames();

        using var game = TestGame.Start(
            location: Site,
            screen: window.Layout.ScreenSize,
            arrange: Shortcuts.SkipHints,
            services: services => services.Add<IOffscreenRenderer>(renderer)
        );
        OreGroup.ShouldShowAds = false;
        var most = LocationManager.Instance.CurrentLocation.workerMaxLevel;
        game.With("StaminaUpgrade", double.MaxValue)
            .With("SpeedUpgrade", 8)
            .With("PowerUpgrade", 200)
            .WithWorkers(most);

        for (var i = 0; i < PlayWarmUpFrames; i++)
            Frame(game, isMeasured: false);
        long allocated = 0;
        for (var i = 0; i < frames; i++)
            allocated += Frame(game, isMeasured: true);

        BytesPerFrame = (double)allocated / frames;
        TimePasses(game);

        Console.Error.WriteLine(
            $"{game.Village.AllWorkers.Count} workers; {game.Ground.remainBlocks.Count} of {game.Ground.TotalBlocks} blocks left."
        );

        ChangeSites(game);
    }

    private double TimeEmptyFrames()
    {
        var gl = window.Gl;
        var layout = window.Layout;
        gl.Viewport(0, 0, (uint)layout.Window.X, (uint)layout.Window.Y);
        gl.ClearColor(0.2f, 0.3f, 0.4f, 1);
        var times = new Samples();
        for (var i = 0; i < WarmUpFrames + EmptyFrames; i++)
        {
            SDL_PumpEvents();
            var started = Stopwatch.GetTimestamp();
            gl.Clear(ClearBufferMask.ColorBufferBit);
            window.Present();
            if (i >= WarmUpFrames)
                times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        return times.Mean;
    }

    // Apart from the measured frames, since waiting for each pass to finish slows the whole.
    private void TimePasses(TestGame game)
    {
        if (timedFrames == 0)
            return;
        ShowDrawn();
        var passes = new PassTimes(window.Gl);
        renderer.Times = passes;
        for (var i = 0; i < timedFrames; i++)
        {
            passes.BeginFrame();
            game.Host.Step();
            passes.Lap("update");
            renderer.Draw(window.Layout);
            renderer.Finish();
            window.Present();
            passes.Lap("swap");
            passes.EndFrame();
        }
        renderer.Times = null;
        Passes = passes;
    }

    /// <summary>Steps and draws once, and returns the bytes that took.</summary>
    private long Frame(TestGame game, bool isMeasured)
    {
        SDL_PumpEvents();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        game.Host.Step();
        var stepped = Stopwatch.GetTimestamp();
        // As the game's loop does while it runs behind: the frame before is shown once this one is prepared.
        renderer.Prepare();
        ShowDrawn();
        renderer.Draw(window.Layout);
        isDrawnUnshown = true;
        var drawn = Stopwatch.GetTimestamp();
        if (isMeasured)
        {
            Updates.Add(Stopwatch.GetElapsedTime(started, stepped).TotalMilliseconds);
            Frames.Add(Stopwatch.GetElapsedTime(started, drawn).TotalMilliseconds);
        }
        return GC.GetAllocatedBytesForCurrentThread() - bytes;
    }

    private void ShowDrawn()
    {
        if (isDrawnUnshown)
        {
            renderer.Finish();
            window.Present();
        }
        isDrawnUnshown = false;
    }

    /// <summary>Goes back and forth between the site and the one before it, as the map's visit button does.</summary>
    private void ChangeSites(TestGame game)
    {
        var site = LocationManager.Instance.CurrentLocation;
        var before = site.World.locations[site.Index - 1];
        var controller = GameController.Current!.constructionController;
        for (var i = 0; i < switches; i++)
        {
            var started = Stopwatch.GetTimestamp();
            controller.Setup(i % 2 == 0 ? before : site);
            controller.PlayCurrent();
            Frame(game, isMeasured: false);
            Switches.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            if (i + 1 == switches / 10)
                SwitchMemoryMb = (WorkingSetMb(), 0);
        }
        SwitchMemoryMb = (SwitchMemoryMb.Early, WorkingSetMb());
    }

    public static double WorkingSetMb()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024.0);
    }
}
