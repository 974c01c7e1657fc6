namespace Halvex;

/// <summary>A selector whose every entry is a group of tags; it matches when any one group does.</summary>
[Serializable]
public class TagsSelectorAdvanced(string type) : TagsSelector(type)
{
    public const string SEP_STR = "$#;#$";

    public IEnumerable<string[]> AllTagsGroups
    {
        get => tags.Select(group => group.Split(SEP_STR, StringSplitOptions.RemoveEmptyEntries));
        set => tags = value is null ? [] : [.. value.Select(group => string.Join(SEP_STR, group))];
    }

    /// <summary>A group as the editor shows it: its tags joined by commas, or "*" for an empty group, which fits all.</summary>
    public static string RepresentTagsGroup(string? group) =>
        string.IsNullOrEmpty(group) ? "*" : group.Replace(SEP_STR, ", ", StringComparison.Ordinal);

    /// <summary>An empty group has no tags, so it matches every tag set when the left is to be broader.</summary>
    public override bool MatchTags(IEnumerable<string> tags, MatchType type)
    {
        var given = tags as ICollection<string> ?? [.. tags];
        return this.tags.Count > 0 && AllTagsGroups.Any(group => MatchTagsCoup(group, given, type));
    }
}
