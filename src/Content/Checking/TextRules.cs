/*
 * Checks text keys against the languages that the Localizer holds. CheckKey only asks whether a
 * key exists and serves both the key fields of content and the literals that CheckSource finds in
 * code, while CheckLanguages also compares each value with the default language through FaultOf.
 */
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Brindlemoor.Data;

namespace Brindlemoor.Content.Checking;

/// <summary>Every key has a value in every language, of the same kind and with the same placeholders as in English.</summary>
internal static partial class TextRules
{
    private static List<LocaleResource> Languages => Localizer.Instance.resources;

    public static IEnumerable<string> CheckKey(string key) =>
        Languages
            .Where(language => !language.Contains(key))
            .Select(language => $"{language} has no text for \"{key}\".");

    public static IEnumerable<ContentProblem> CheckLanguages()
    {
        // The Union adds the keys of every language to the constants, so a key that only one
        // language has is reported as missing from the others.
        var constants = typeof(Keys)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name != nameof(Keys.ResourcePath))
            .Select(field => $"{field.GetValue(null)}");
        return from key in constants.Union(Languages.SelectMany(language => language.Entries.Keys))
            from language in Languages
            let fault = FaultOf(language.Get(key)?.data, Localizer.Instance.Default.Get(key)?.data)
            where fault is not null
            select new ContentProblem(language.AssetName, $"\"{key}\" {fault}.");
    }

    /// <summary>
    /// A quoted string with a slash counts as a key only if the part before the slash is a category
    /// of the default language; other paths are ignored.
    /// </summary>
    public static IEnumerable<string> CheckSource(string source) =>
        KeyLiteral()
            .Matches(source)
            .Where(literal =>
                Localizer.Instance.Default.categories.Exists(category =>
                    category.name == literal.Groups["category"].Value
                )
            )
            .SelectMany(literal => CheckKey(literal.Groups["key"].Value));

    /// <summary>
    /// The order of the arms matters: kinds are compared before the asset or text is looked at, and
    /// braces before placeholders. Without an English value both comparisons are skipped, and the
    /// gap is reported when English itself is checked.
    /// </summary>
    private static string? FaultOf(BindingData? value, BindingData? english) =>
        value switch
        {
            null => "is missing",
            _ when english is not null && value.kind != english.kind =>
                $"is {value.kind} here but {english.kind} in English",
            { kind: BindingData.Kind.Asset, asset: null } => $"names the asset \"{value.text}\", which does not exist",
            { kind: not BindingData.Kind.Text } => null,
            { text: "" } => "is empty",
            _ when PlaceholdersOf(value.text) is null => "has a stray brace",
            _ when english is not null && PlaceholdersOf(value.text) != PlaceholdersOf(english.text) =>
                "has other placeholders than in English",
            _ => null,
        };

    private static int? PlaceholdersOf(string text)
    {
        try
        {
            // The count is the highest index plus one, so order and repeats do not matter: "{0} of
            // {1}" and "{1}: {0}" both give 2.
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    // Interpolated texts are left out: what they come to is checked in the field that receives it.
    [GeneratedRegex("""(?<!\$)"(?<key>(?<category>\w+)/[^"\n]+)(?=")""")]
    private static partial Regex KeyLiteral();
}
