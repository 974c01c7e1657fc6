namespace Brindlemoor.Driver;

/// <summary>Keeps the log of a run, and the errors in it that nobody has answered for.</summary>
public sealed class LogWatch
{
    private readonly List<LogEntry> entries = [];
    private readonly List<string> unexpected = [];
    private readonly List<string> tolerated = [];

    public IReadOnlyList<LogEntry> Entries => entries;

    public IReadOnlyList<string> UnexpectedErrors => unexpected;

    public int Count(string text) => entries.Count(entry => entry.Message.Contains(text));

    internal void Add(LogEntry entry)
    {
        lock (entries)
        {
            entries.Add(entry);
            if (entry.Level == LogLevel.Error && !tolerated.Exists(entry.Message.Contains))
                unexpected.Add(entry.Message);
        }
    }

    internal void Expect(string text)
    {
        if (Excuse(text) == 0)
            throw new PlayFailure($"No error holds \"{text}\".");
    }

    internal void Tolerate(string text)
    {
        tolerated.Add(text);
        Excuse(text);
    }

    /// <summary>A failure that also tells of the errors so far, since one of them is usually its cause.</summary>
    public PlayFailure Failure(string message)
    {
        var failure = new PlayFailure(string.Join('\n', [message, .. unexpected.Distinct().Take(10)]));
        unexpected.Clear();
        return failure;
    }

    private int Excuse(string text) => unexpected.RemoveAll(error => error.Contains(text));
}
