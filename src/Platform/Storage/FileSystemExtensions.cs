namespace Brindlemoor.Platform;

public static class FileSystemExtensions
{
    /// <summary>
    /// Keeps a copy of a damaged file's bytes beside it, under a name that holds no other damage, and returns that
    /// name. Meeting the same damage again makes no second copy.
    /// </summary>
    public static string KeepAside(this IFileSystem files, string path, ReadOnlySpan<byte> bytes)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{path}-damaged-{number}";
            if (!files.Exists(aside))
                files.WriteAllBytes(aside, bytes);
            else if (!bytes.SequenceEqual(files.ReadAllBytes(aside)))
                continue;
            return aside;
        }
    }
}
