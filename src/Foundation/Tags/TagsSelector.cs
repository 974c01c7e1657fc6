using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>A choice of tags of one tag type, tested against the tags of something else.</summary>
[Serializable]
public class TagsSelector(string type)
{
    public enum MatchType
    {
        /// <summary>The two share a tag.</summary>
        Any = 0,

        /// <summary>Every tag of the left is on the right: the left asks for less, so it selects more.</summary>
        LeftBroader = 1,

        /// <summary>Every tag of the right is on the left.</summary>
        LeftNarrower = 2,

        /// <summary>The same set of tags.</summary>
        Equal = 3,
    }

    public string type = type;
    public List<string> tags = [];

    public static Dictionary<string, Func<TagList?>?> Getters => GameTagsHub.Getters;

    public static List<string> GetAllTags(string type) => GameTagsHub.GetAllTags(type);

    /// <summary>Compares two tag sets exactly, case and all; order and repeats do not matter.</summary>
    public static bool MatchTagsCoup(IEnumerable<string>? left, IEnumerable<string>? right, MatchType type)
    {
        if (left is null || right is null)
            return false;
        var (leftSet, rightSet) = (left.ToHashSet(StringComparer.Ordinal), right.ToHashSet(StringComparer.Ordinal));
        return type switch
        {
            MatchType.Any => leftSet.Overlaps(rightSet),
            MatchType.LeftBroader => leftSet.IsSubsetOf(rightSet),
            MatchType.LeftNarrower => leftSet.IsSupersetOf(rightSet),
            MatchType.Equal => leftSet.SetEquals(rightSet),
            _ => false,
        };
    }

    public virtual bool HasTag(string tag) => tags.Contains(tag);

    /// <summary>This selector's tags, on the left, against the given ones. A selector without tags matches nothing.</summary>
    public virtual bool MatchTags(IEnumerable<string> tags, MatchType type) =>
        this.tags.Count > 0 && MatchTagsCoup(this.tags, tags, type);
}
