namespace Brindlemoor.Tests.Data;

/// <summary>Files in memory, of which one operation can be made to fail, or to be the last before the power goes.</summary>
public sealed class MemoryFiles : IFileSystem
{
    private int operationsLeft = int.MaxValue;
    private bool staysDown;

    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>Whether the fault that was planned has happened.</summary>
    public bool Struck => operationsLeft < 0;

    /// <summary>Lets that many operations through and fails the next; when <paramref name="forGood"/>, all after it too.</summary>
    public void FailAfter(int operations, bool forGood) => (operationsLeft, staysDown) = (operations, forGood);

    public void Heal() => operationsLeft = int.MaxValue;

    public bool Exists(string path) => Contents.ContainsKey(path);

    public byte[] ReadAllBytes(string path)
    {
        Count();
        return Contents.GetValueOrDefault(path) ?? throw new FileNotFoundException(path);
    }

    public void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        if (operationsLeft == 0)
            Contents[path] = bytes[..(bytes.Length / 2)].ToArray();
        Count();
        Contents[path] = bytes.ToArray();
    }

    public void Move(string from, string to)
    {
        Count();
        Contents[to] = Contents.Remove(from, out var bytes) ? bytes : throw new FileNotFoundException(from);
    }

    public void Delete(string path)
    {
        Count();
        Contents.Remove(path);
    }

    private void Count()
    {
        operationsLeft--;
        if (operationsLeft == -1 || (Struck && staysDown))
            throw new IOException("The disk is gone");
    }
}
