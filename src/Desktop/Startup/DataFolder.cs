namespace Brindlemoor.Desktop;

/// <summary>The folder of saves, held for this process alone: two copies would overwrite each other's progress.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;

    private DataFolder(string path, FileStream lockFile) => (Path, this.lockFile) = (path, lockFile);

    public string Path { get; }

    /// <summary>Makes and locks the folder; without a <paramref name="chosen"/> one, the player's own.</summary>
    public static DataFolder Claim(string? chosen)
    {
        var path = chosen ?? DefaultPath();
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;

            // An old lock file can still be opened in a folder that takes no new files, and saving makes new ones.
            File.Create(System.IO.Path.Combine(folder, $".{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose)
                .Dispose();
            return new DataFolder(folder, Lock(folder));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder '{path}': {e.Message}", e);
        }
    }

    public void Dispose() => lockFile.Dispose();

    private static string DefaultPath() =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        )
            is { Length: > 0 } home
            ? System.IO.Path.Combine(home, "Brindlemoor")
            : throw new StartupException("This user has no home folder to save in. Name a folder with --data-dir.");

    // The system drops the lock with the process, so a crash never leaves a stale one.
    private static FileStream Lock(string folder)
    {
        try
        {
            return File.Open(
                System.IO.Path.Combine(folder, "running.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException e)
        {
            throw new StartupException($"Brindlemoor is already running with the data folder '{folder}'.", e);
        }
    }
}
