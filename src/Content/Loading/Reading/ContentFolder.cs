using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brindlemoor.Content.Loading;

/// <summary>Reads the JSON files of a content folder, strictly: see <see cref="ContentJson"/>.</summary>
public sealed partial class ContentFolder(string path)
{
    private const string FolderName = "content";

    /// <summary>The folder beside the executable, wherever the game was started from.</summary>
    public static ContentFolder Shipped { get; } = new(System.IO.Path.Combine(AppContext.BaseDirectory, FolderName));

    public string Path => path;

    /// <summary>A file's name as messages give it.</summary>
    public static string Describe(string file) => $"{FolderName}/{file}";

    /// <summary>The names, without extension, of the files in a subfolder.</summary>
    public IEnumerable<string> List(string subfolder) =>
        Directory.Exists(Locate(subfolder))
            ? Directory
                .GetFiles(Locate(subfolder), "*.json")
                .Select(file => System.IO.Path.GetFileNameWithoutExtension(file))
                .Order(StringComparer.Ordinal)
            : [];

    public bool Has(string file) => File.Exists(Locate(file));

    /// <summary>Reads a file into a new object. An asset is named after the file, for the content check to point at.</summary>
    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public TContent Read<TContent>(string file)
    {
        try
        {
            using var stream = File.OpenRead(Locate(file));
            var content = JsonSerializer.Deserialize<TContent>(stream, ContentJson.Options)
                ?? throw new ContentException(file, "", "The file holds nothing.");
            (content as Asset)?.AssetName = Describe(file);
            return content;
        }
        catch (JsonException e)
        {
            var field = e.Path?.TrimStart('$', '.');
            throw new ContentException(
                file,
                $"{field} (line {e.LineNumber + 1})".Trim(),
                Position().Replace(e.Message, "")
            );
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "", e.Message);
        }
    }

    // The reader appends the position to its own messages, counting lines from zero.
    [GeneratedRegex(" (Path|LineNumber): .*$")]
    private static partial Regex Position();

    private string Locate(string file) => System.IO.Path.Combine(path, file);
}
