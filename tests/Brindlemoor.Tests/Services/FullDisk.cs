/*
 * Wraps the real disk and hands reads, moves and deletes straight on, so that a chosen write can
 * fail while the rest of a save goes through.
 */
namespace Brindlemoor.Tests.Services;

/// <summary>A disk on which every write fails whose file name starts with the text.</summary>
internal sealed class FullDisk(string failingName) : IFileSystem
{
    private readonly DiskFileSystem disk = new();

    public bool Exists(string path) => disk.Exists(path);

    public byte[] ReadAllBytes(string path) => disk.ReadAllBytes(path);

    public void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        // The folder plays no part in the match, and case counts. The throw comes before the disk
        // is touched, so an existing file keeps its old bytes.
        if (Path.GetFileName(path).StartsWith(failingName, StringComparison.Ordinal))
            throw new IOException("The disk is full");
        disk.WriteAllBytes(path, bytes);
    }

    public void Move(string from, string to) => disk.Move(from, to);

    public void Delete(string path) => disk.Delete(path);
}
