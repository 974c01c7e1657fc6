namespace Brindlemoor.Data;

/// <summary>The languages that the game can tell apart. The numbers are stored in the preferences.</summary>
public enum LanguageId
{
    Unknown = 0,
    English = 10,
    German = 11,
    Spanish = 12,
    Korean = 13,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
