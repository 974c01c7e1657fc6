using System.Globalization;

namespace Brindlemoor.Data;

/// <summary>Finds the language of a culture.</summary>
public static class LanguageIds
{
    public static LanguageId Of(CultureInfo culture) =>
        culture.Name.Split('-') switch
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
