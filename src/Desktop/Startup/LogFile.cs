using System.Globalization;
using System.Text;

namespace Brindlemoor.Desktop;

/// <summary>
/// The log on disk. A full file becomes the previous one, so the two never hold much over twice the cap. A log that
/// cannot be written is no reason to stop playing.
/// </summary>
internal sealed class LogFile(string folder, TimeProvider clock, int maxBytes = 1 << 20) : IDisposable
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";

    private readonly Lock gate = new();
    private FileStream? file;

    public void Write(LogEntry entry)
    {
        var text = string.Create(
            CultureInfo.InvariantCulture,
            $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry}\n"
        );
        var line = Encoding.UTF8.GetBytes(text);
        lock (gate)
        {
            try
            {
                MakeRoomFor(line.Length).Write(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    private FileStream MakeRoomFor(int bytes)
    {
        file ??= Open();
        if (file.Position == 0 || file.Position + bytes <= maxBytes)
            return file;

        Close();
        File.Move(Path.Combine(folder, Name), Path.Combine(folder, PreviousName), overwrite: true);
        return file = Open();
    }

    // Unbuffered, so that the last lines before a crash are on disk.
    private FileStream Open() =>
        new(Path.Combine(folder, Name), FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
