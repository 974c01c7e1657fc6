// The game keeps its state in statics, so only one engine can run at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Brindlemoor.Tests;

/// <summary>A test on a freshly booted, empty engine. An error in the log that the test did not expect fails it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<LogEntry> log = [];

    protected EngineTest()
        : this(dev: false) { }

    /// <param name="dev">Whether the engine runs in the developer mode, which lets the developer tools be reached.</param>
    protected EngineTest(bool dev)
    {
        Host = new HeadlessHost(Folder.Path) { IsDev = dev };
        Host.Logged += entry =>
        {
            lock (log)
            {
                log.Add(entry);
            }
        };
        Host.Boot();
    }

    protected TempFolder Folder { get; } = new();

    protected HeadlessHost Host { get; }

    protected IReadOnlyList<LogEntry> Logged => log;

    public virtual void Dispose()
    {
        Host.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
        var errors = log.FindAll(entry => entry.Level == LogLevel.Error);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    /// <summary>Puts the component on a new living object.</summary>
    protected static T Place<T>(T component)
        where T : Component => Scenes.Create(typeof(T).Name).Add(component);

    /// <summary>Asserts that an error holding the text was logged, and excuses every such error so far.</summary>
    protected void ExpectError(string text) => ExpectLog(LogLevel.Error, text);

    protected void ExpectLog(LogLevel level, string text) =>
        Assert.True(
            log.RemoveAll(entry => entry.Level == level && entry.Message.Contains(text)) > 0,
            $"No {level} line holds \"{text}\". Logged:\n{string.Join('\n', log)}"
        );
}
