/*
 * Writes to real log files in a temporary folder and checks that their size stays capped over many
 * runs, and that logging resumes after the file could not be opened.
 */
using Brindlemoor.Desktop;

namespace Brindlemoor.Tests.Desktop;

public sealed class LogFileTests
{
    [Fact]
    public void The_log_keeps_its_newest_lines_within_the_cap_across_runs()
    {
        using var folder = new TempFolder();
        for (var run = 0; run < 20; run++)
        {
            // Each run opens the same folder anew and closes its log before the next, so the cap
            // has to count what earlier runs left behind.
            using var log = new LogFile(folder.Path, TimeProvider.System, maxBytes: 1000);
            for (var line = 0; line < 10; line++)
                log.Write(new LogEntry(LogLevel.Info, $"line {run}.{line}"));
        }

        var files = new DirectoryInfo(folder.Path).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 1000));
        Assert.EndsWith("line 19.9\n", File.ReadAllText(Path.Combine(folder.Path, LogFile.Name)));
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_picked_up_again_once_it_can()
    {
        using var folder = new TempFolder();
        // A directory under the log's own name keeps the file from being opened, until it is
        // deleted between the two writes.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder.Path, LogFile.Name));
        using (var log = new LogFile(folder.Path, TimeProvider.System))
        {
            log.Write(new LogEntry(LogLevel.Info, "lost"));
            obstacle.Delete();
            log.Write(new LogEntry(LogLevel.Info, "kept"));
        }
        // A single line means that the entry written during the failure is dropped and not written
        // later.
        Assert.EndsWith("kept", Assert.Single(File.ReadAllLines(obstacle.FullName)));
    }
}
