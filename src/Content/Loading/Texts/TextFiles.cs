/*
 * Builds the Localizer from the language files. Read lists them, ReadLanguage turns each into a
 * LocaleResource sorted into categories, and ToData maps a JSON value to a kind and a text. ToData
 * returns null for what it cannot map, which lets ReadLanguage name the file and key in its error.
 * An asset that a text names is looked up at once, so it must be registered before Read is called.
 */
using System.Text.Json;
using Brindlemoor.Data;

namespace Brindlemoor.Content.Loading;

/// <summary>
/// Reads content/texts: one file a language, named by its culture, of keys and their values. A value is a text, a number,
/// true or false, or an object that names its kind, such as <c>{ "asset": "Fonts/Black" }</c> or <c>{ "color": "1|0|0|1" }</c>.
/// </summary>
internal static class TextFiles
{
    private const string Folder = "texts";

    /// <summary>
    /// English comes first, and its second appearance is dropped: files de, en and fr are read as
    /// en, de, fr. As it is added whether listed or not, a missing en.json stops the load with a
    /// ContentException.
    /// </summary>
    public static Localizer Read(ContentFolder folder) =>
        new()
        {
            resources =
            [
                .. folder.List(Folder).Prepend("en").Distinct().Select(culture => ReadLanguage(folder, culture)),
            ],
        };

    private static LocaleResource ReadLanguage(ContentFolder folder, string culture)
    {
        var file = $"{Folder}/{culture}.json";
        var language = LanguageIds.Of(culture);
        if (language == LanguageId.Unknown)
            throw new ContentException(file, "", $"The game knows no language called \"{culture}\".");

        // The category is the part of the key before the first slash, so WORKER/a goes to WORKER,
        // and a key without a slash forms a category of its own name. Entries keep their full key.
        var categories = folder
            .Read<Dictionary<string, JsonElement>>(file)
            .Select(pair => new LocaleEntry
            {
                key = pair.Key,
                data = ToData(pair.Value)
                    ?? throw new ContentException(
                        file,
                        pair.Key,
                        $"{pair.Value} is no kind of value that a text can have."
                    ),
            })
            .GroupBy(entry => entry.key.Split('/')[0])
            .Select(group => new LocaleResource.Category { name = group.Key, translations = [.. group] });
        return new()
        {
            AssetName = ContentFolder.Describe(file),
            language = language,
            categories = [.. categories],
        };
    }

    /// <summary>
    /// A number that does not fit a 32-bit integer, such as 3000000000 or 1.5, becomes a Float,
    /// with its text kept as written. An object needs exactly one property, named after a kind in
    /// any letter case; arrays and nulls map to nothing.
    /// </summary>
    private static BindingData? ToData(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => Data(BindingData.Kind.Text, value.ToString()),
            JsonValueKind.Number => Data(
                value.TryGetInt32(out _) ? BindingData.Kind.Int : BindingData.Kind.Float,
                value.GetRawText()
            ),
            JsonValueKind.True or JsonValueKind.False => Data(BindingData.Kind.Bool, value.GetBoolean() ? "1" : "0"),
            JsonValueKind.Object
                when value.EnumerateObject().ToList() is [var only]
                    && Enum.TryParse(only.Name, ignoreCase: true, out BindingData.Kind kind) => Data(
                kind,
                only.Value.ToString()
            ),
            _ => null,
        };

    private static BindingData Data(BindingData.Kind kind, string text) =>
        new()
        {
            kind = kind,
            text = text,
            asset = kind == BindingData.Kind.Asset ? Assets.Find<object>(text) : null,
        };
}
