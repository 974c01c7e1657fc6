namespace Brindlemoor.Tests.Tools.Storage;

/// <summary>A disk on which one file reads back changed, as a faulty store would give it.</summary>
internal sealed class TamperedFiles(string path, Func<byte[], byte[]> tamper) : IFileSystem
{
    private readonly DiskFileSystem disk = new();

    public bool Exists(string file) => disk.Exists(file);

    public byte[] ReadAllBytes(string file) => file == path ? tamper(disk.ReadAllBytes(file)) : disk.ReadAllBytes(file);

    public void WriteAllBytes(string file, ReadOnlySpan<byte> bytes) => disk.WriteAllBytes(file, bytes);

    public void Move(string from, string to) => disk.Move(from, to);

    public void Delete(string file) => disk.Delete(file);
}
