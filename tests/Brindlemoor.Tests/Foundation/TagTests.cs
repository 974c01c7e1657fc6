/*
 * Pins down how sets of tags are compared, first through the static comparison and a plain
 * selector, then through a selector whose entries each pack a whole group of tags. Further tests
 * cover the hub that looks up tag lists by type, sorting of tagged objects, and id generation with
 * typed accessors. The hub's getters are static state, so the test that registers some also boots
 * the host again and checks that they are gone.
 */
using Brindlemoor.Foundation;
using Halvex;
using static Halvex.TagsSelector.MatchType;

namespace Brindlemoor.Tests.Foundation;

public sealed class TagTests : EngineTest
{
    /// <summary>
    /// Declaration order matters: Low must stay below High for the sign of the comparison further
    /// down.
    /// </summary>
    private enum Rank
    {
        Low,
        High,
    }

    /// <summary>
    /// LeftBroader holds when the right side has all the left tags, so "a" fits "a b"; LeftNarrower
    /// is the reverse. Repeats do not count, case does, and a value outside the enum matches
    /// nothing, even for equal sets.
    /// </summary>
    [Theory]
    [InlineData("a", "a b", LeftBroader, true)]
    [InlineData("a", "a b", LeftNarrower, false)]
    [InlineData("a b", "b a a", Equal, true)]
    [InlineData("a b", "b c", Any, true)]
    [InlineData("a b", "B c", Any, false)]
    [InlineData("", "x", Any, false)]
    [InlineData("", "x", LeftBroader, true)]
    [InlineData("a b", "a", LeftNarrower, true)]
    [InlineData("a", "a", (TagsSelector.MatchType)9, false)]
    public void Tag_sets_are_compared_exactly_whatever_their_order(
        string left,
        string right,
        TagsSelector.MatchType type,
        bool matches
    ) => Assert.Equal(matches, TagsSelector.MatchTagsCoup(Split(left), Split(right), type));

    [Fact]
    public void A_selector_without_tags_or_a_missing_side_matches_nothing()
    {
        // A selector with no tags chosen fails for LeftBroader too, unlike the bare comparison
        // above, which accepts a left side without tags.
        var empty = new TagsSelector("biome");
        Assert.All(Enum.GetValues<TagsSelector.MatchType>(), type => Assert.False(empty.MatchTags(["x"], type)));
        Assert.False(TagsSelector.MatchTagsCoup(null, ["x"], LeftBroader));

        var chosen = new TagsSelector("biome") { tags = ["sand"] };
        Assert.True(chosen.HasTag("sand"));
        Assert.False(chosen.HasTag("Sand"));
        Assert.True(chosen.MatchTags(["sand", "rock"], LeftBroader));
    }

    [Fact]
    public void A_grouped_selector_matches_through_any_one_of_its_groups()
    {
        var selector = new TagsSelectorAdvanced("biome")
        {
            AllTagsGroups =
            [
                ["a", "b"],
                ["c"],
            ],
        };
        // A group is stored as one string, its tags joined by the separator. Matching works on
        // groups: {c} lies within {c, d}, and {a, b} contains {a}.
        Assert.Equal(["a$#;#$b", "c"], selector.tags);
        Assert.True(selector.MatchTags(["c", "d"], LeftBroader));
        Assert.True(selector.MatchTags(["a"], LeftNarrower));
        Assert.False(selector.MatchTags(["d"], Any));
        Assert.Equal("a, b", TagsSelectorAdvanced.RepresentTagsGroup(selector.tags[0]));
        Assert.Equal("*", TagsSelectorAdvanced.RepresentTagsGroup(""));

        // An entry holding only the separator reads back as a group without tags, which lies
        // within any set, so LeftBroader accepts "z".
        var anything = new TagsSelectorAdvanced("biome") { tags = ["", "$#;#$"] };
        Assert.Equal(
            [
                [],
                [],
            ],
            anything.AllTagsGroups
        );
        Assert.True(anything.MatchTags(["z"], LeftBroader));
        anything.AllTagsGroups = null!;
        Assert.Empty(anything.tags);
    }

    [Fact]
    public void The_hub_hands_out_the_registered_list_itself_and_a_fresh_one_for_any_other_type()
    {
        var biomes = new TagList { tags = ["sand"] };
        GameTagsHub.Getters["biome"] = () => biomes;
        GameTagsHub.Getters["broken"] = () => null;

        // The result is the live list, so changing it changes the registered one. The fallback is
        // new per call and cannot carry changes over.
        Assert.Same(biomes.tags, TagsSelector.GetAllTags("biome"));
        var unknown = GameTagsHub.GetAllTags("weather");
        Assert.Empty(unknown);
        Assert.NotSame(unknown, GameTagsHub.GetAllTags("weather"));
        Assert.Empty(GameTagsHub.GetAllTags("broken"));

        Host.Boot();
        Assert.Empty(GameTagsHub.Getters);
    }

    [Fact]
    public void Tagged_objects_sort_by_tag_and_anything_else_counts_as_equal()
    {
        TaggedObject<SceneObject>[] tagged = [new() { tag = "b" }, new() { tag = "a" }, new() { tag = "c" }];
        Assert.Equal(["a", "b", "c"], tagged.Order().Select(item => item.tag));
        Assert.Equal(0, tagged[0].CompareTo("b"));

        var ranked = new EnumTaggedObject<Rank, SceneObject> { tag = Rank.High };
        // A value of the wrong type is ignored, not parsed, so the tag stays High.
        ranked.tagValue = "low";
        Assert.Equal(Rank.High, ranked.tag);
        ranked.tagValue = Rank.Low;
        Assert.True(ranked.CompareTo(new EnumTaggedObject<Rank, SceneObject> { tag = Rank.High }) < 0);
        Assert.Equal(0, ranked.CompareTo(tagged[0]));
    }

    [Fact]
    public void Generated_ids_are_fresh_lower_case_and_grouped_and_accessors_touch_only_their_kind()
    {
        var id = GUIDAttribute.Generate();
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);
        Assert.NotEqual(id, GUIDAttribute.Generate());

        var named = new SceneObject("old");
        var byName = new GUIDImplementation<SceneObject>(go => go.Name, (go, text) => go.Name = text);
        // Set skips objects of another type without throwing, and Get answers null for them, as it
        // does without a getter.
        byName.Set(named, "new");
        byName.Set("not an object", "x");
        Assert.Equal("new", byName.Get(named));
        Assert.Null(byName.Get(42));
        Assert.Null(new GUIDImplementation<SceneObject>(null, null).Get(named));
        Assert.Equal(typeof(SceneObject), byName.GetImplementerType());
    }

    /// <summary>
    /// Dropping empty entries turns a blank argument into no tags instead of one empty tag.
    /// </summary>
    private static string[] Split(string tags) => tags.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
