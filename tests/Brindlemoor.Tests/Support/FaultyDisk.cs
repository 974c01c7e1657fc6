namespace Brindlemoor.Tests;

/// <summary>
/// The real disk, except for the files whose names start with a text: a full disk refuses to write them, and a
/// forgetful one says it wrote, renamed or deleted them and did nothing.
/// </summary>
internal sealed class FaultyDisk : IFileSystem
{
    private readonly DiskFileSystem disk = new();
    private readonly string faultyName;
    private readonly bool forgetful;

    private FaultyDisk(string faultyName, bool forgetful) =>
        (this.faultyName, this.forgetful) = (faultyName, forgetful);

    /// <summary>Every write of such a file fails, as on a full disk.</summary>
    public static FaultyDisk Full(string faultyName) => new(faultyName, forgetful: false);

    /// <summary>Every change to such a file is quietly dropped, so the game believes it was saved.</summary>
    public static FaultyDisk Forgetful(string faultyName) => new(faultyName, forgetful: true);

    public bool Exists(string path) => disk.Exists(path);

    public byte[] ReadAllBytes(string path) => disk.ReadAllBytes(path);

    public void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        if (!IsFaulty(path))
            disk.WriteAllBytes(path, bytes);
        else if (!forgetful)
            throw new IOException("The disk is full");
    }

    public void Move(string from, string to)
    {
        if (!(forgetful && IsFaulty(to)))
            disk.Move(from, to);
    }

    public void Delete(string path)
    {
        if (!(forgetful && IsFaulty(path)))
            disk.Delete(path);
    }

    private bool IsFaulty(string path) => Path.GetFileName(path).StartsWith(faultyName, StringComparison.Ordinal);
}
