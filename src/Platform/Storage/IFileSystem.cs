namespace Brindlemoor.Platform;

/// <summary>The file operations that saving is made of, so that a test can fail or interrupt any one of them.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Replaces the file's content and returns only once it has reached the disk.</summary>
    void WriteAllBytes(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, replacing whatever was at <paramref name="to"/>.</summary>
    void Move(string from, string to);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);
}
