/*
 * Splits the culture name at its hyphens and takes the first matching arm, so Traditional Chinese
 * must precede plain "zh": "zh-TW" gives ChineseTraditional, "zh-CN" ChineseSimplified, "fr-FR"
 * Unknown.
 */
namespace Brindlemoor.Data;

/// <summary>Finds the language of a culture name such as "de-AT".</summary>
public static class LanguageIds
{
    public static LanguageId Of(string culture) =>
        culture.Split('-') switch
        {
            ["en", ..] => LanguageId.English,
            ["de", ..] => LanguageId.German,
            ["es", ..] => LanguageId.Spanish,
            ["ko", ..] => LanguageId.Korean,
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => LanguageId.ChineseTraditional,
            ["zh", ..] => LanguageId.ChineseSimplified,
            _ => LanguageId.Unknown,
        };
}
