namespace Brindlemoor.Tests.Tools.Build;

/// <summary>An engine whose data folder lies in a project folder of its own, as in a developer's checkout.</summary>
public abstract class ProjectTest : IDisposable
{
    private readonly TempFolder root = new();
    private readonly List<LogEntry> log = [];
    private readonly HeadlessHost host;

    protected ProjectTest()
    {
        Directory.CreateDirectory(Project);
        Directory.CreateDirectory(Outside);
        host = new HeadlessHost(Directory.CreateDirectory(Path.Combine(Project, "Data")).FullName) { IsDev = true };
        host.Logged += entry =>
        {
            lock (log)
                log.Add(entry);
        };
        host.Boot();
    }

    protected string Project => root.File("project");

    /// <summary>A folder beside the project, which no build operation may touch.</summary>
    protected string Outside => root.File("outside");

    protected HeadlessHost Host => host;

    protected IReadOnlyList<LogEntry> Logged => log;

    public void Dispose()
    {
        host.Dispose();
        root.Dispose();
        GC.SuppressFinalize(this);
    }

    protected string InProject(string path) => Path.Combine(Project, path);

    /// <summary>What the tag's lines of that level said, the tag left out.</summary>
    protected List<string> Said(string tag, LogLevel level) =>
        [
            .. log.Where(entry =>
                    entry.Level == level && entry.Message.StartsWith($"[{tag}] ", StringComparison.Ordinal)
                )
                .Select(entry => entry.Message[(tag.Length + 3)..]),
        ];

    /// <summary>What lies in the project folder, its data folder left out, as sorted relative paths.</summary>
    protected List<string> ProjectTree() =>
        [
            .. Directory
                .EnumerateFileSystemEntries(Project, "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Project, path))
                .Where(path => !path.StartsWith("Data", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal),
        ];
}
