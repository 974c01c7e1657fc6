using Brindlemoor.Content.Loading;

namespace Brindlemoor.Tests.Content;

/// <summary>A copy of the shipped content with one mistake in it.</summary>
internal static class EditedContent
{
    /// <summary>Replaces the first occurrence of a text in a file; a null replacement deletes the file.</summary>
    public static ContentFolder In(TempFolder temp, string file, string find, string? replacement)
    {
        var shipped = ContentFolder.Shipped.Path;
        foreach (var original in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = temp.File(Path.GetRelativePath(shipped, original));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(original, copy);
        }

        var text = File.ReadAllText(temp.File(file));
        var at = text.IndexOf(find, StringComparison.Ordinal);
        if (replacement is null)
            File.Delete(temp.File(file));
        else
            File.WriteAllText(temp.File(file), text.Remove(at, find.Length).Insert(at, replacement));
        return new(temp.Path);
    }
}
