using Halvex;

namespace Brindlemoor.Foundation;

/// <summary>Where each tag type's list of tags is found, by the tag type's name.</summary>
public static class GameTagsHub
{
    private static readonly PerBoot<Dictionary<string, Func<TagList?>?>> getters = new(() => []);

    public static Dictionary<string, Func<TagList?>?> Getters => getters.Value;

    /// <summary>The registered list itself, not a copy; a new empty list when there is none.</summary>
    public static List<string> GetAllTags(string type) => Getters.GetValueOrDefault(type)?.Invoke()?.tags ?? [];
}
