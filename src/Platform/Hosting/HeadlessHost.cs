using System.Globalization;

namespace Brindlemoor.Platform;

/// <summary>
/// Runs the engine with no window, on a manual clock, a seeded random source and a scripted pointer. It can boot
/// again and again on the same data folder.
/// </summary>
public sealed class HeadlessHost(string dataFolder, int seed = 1) : IDisposable
{
    private static readonly TimeSpan stepTime = TimeSpan.FromSeconds(Engine.StepSeconds);

    private readonly Random random = new(seed);
    private Engine? engine;

    /// <summary>Raised for every log line of every boot.</summary>
    public event Action<LogEntry>? Logged;

    public string DataFolder => dataFolder;

    public ManualClock Clock { get; } = new(new DateTime(2026, 6, 1, 12, 0, 0));

    public IFileSystem Files { get; set; } = new DiskFileSystem();

    public Vector2Int ScreenSize { get; set; } = new(540, 960);

    public CultureInfo Language { get; set; } = CultureInfo.GetCultureInfo("en");

    public bool IsDev { get; set; }

    public Engine Engine => engine ?? throw new InvalidOperationException("The host has not booted.");

    /// <summary>Boots afresh. A boot that still runs ends without being told, as if killed.</summary>
    public Engine Boot(ServiceRegistry? services = null) =>
        engine = Engine.Boot(
            new HostSetup
            {
                DataFolder = dataFolder,
                Clock = Clock,
                Random = random,
                Files = Files,
                ScreenSize = ScreenSize,
                Language = Language,
                IsDev = IsDev,
                LogSink = entry => Logged?.Invoke(entry),
                Services = services ?? new(),
            }
        );

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(stepTime);
            Engine.Step();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * Engine.StepsPerSecond));

    /// <summary>Steps until the condition holds; false when the time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        for (var left = (long)(maxSeconds * Engine.StepsPerSecond); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Presses and releases the pointer at a screen point, a frame each.</summary>
    public void Click(Vector2 point)
    {
        Engine.Input.PressPointer(point);
        Engine.Input.ReleasePointer(point);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Engine.Input.PressPointer(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Engine.Input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Engine.Input.ReleasePointer(to);
        Step();
    }

    public void Press(Key key)
    {
        Engine.Input.PressKey(key);
        Step();
    }

    /// <summary>Ends the boot as closing the window does: the pause step runs first.</summary>
    public void Quit()
    {
        Engine.Quit();
        Dispose();
    }

    public void Dispose()
    {
        engine?.Dispose();
        engine = null;
    }
}
