/*
 * Checks how content items remember being unlocked, bought and new, and how a group stores which
 * items are selected. Both keep their state in Prefs under keys built from their ids, and a
 * selection is a string of item ids joined by semicolons that is matched against the group's items
 * when read.
 */
using Halvex;

namespace Brindlemoor.Tests.Foundation;

public sealed class ContentTests : EngineTest
{
    private readonly Hat x = new() { contentID = "x" };
    private readonly Hat y = new() { contentID = "y" };

    [Fact]
    public void An_item_that_comes_unlocked_stays_so_and_writing_stores_nothing()
    {
        var given = new Hat { contentID = "cap", preUnlocked = true };
        given.IsUnlocked = false;
        Assert.True(given.IsUnlocked);
        Assert.False(Prefs.Has("_content_cap_unlock"));

        x.IsUnlocked = true;
        x.IsBought = true;
        x.IsNew = true;
        Assert.Equal(1, Prefs.GetInt("_content_x_unlock"));
        Assert.Equal(1, Prefs.GetInt("_content_x_bought"));
        Assert.Equal(1, Prefs.GetInt("_content_x_new"));
        Assert.False(x.IsReallyNew);
        x.IsBought = false;
        // An item is really new while it is marked new and not yet bought. A second object with
        // the same id agrees, since the state lives in Prefs and not in the object.
        Assert.True(x.IsReallyNew);
        Assert.True(new Hat { contentID = "x" }.IsReallyNew);
    }

    [Fact]
    public void A_single_selection_is_the_last_stored_id_and_nothing_when_no_item_has_it()
    {
        var wardrobe = Wardrobe(multiple: false);
        wardrobe.SelectString = "x;y";
        Assert.Same(y, Assert.Single(wardrobe.SelectedContents));
        Assert.Same(y, wardrobe.SelectedContent);
        Assert.Equal("x;y", Prefs.GetString("_contentgroup_wardrobe_select"));

        // The last id decides even when it matches nothing, so there is no falling back to y.
        wardrobe.SelectString = "y;gone";
        Assert.Null(wardrobe.SelectedContent);
    }

    [Fact]
    public void Toggling_adds_an_item_or_takes_it_away()
    {
        var wardrobe = Wardrobe(multiple: true);
        wardrobe.SelectString = "x";
        Assert.Equal([x, y], wardrobe.ToggleSelection(y));
        Assert.Equal("x;y", wardrobe.SelectString);
        wardrobe.ToggleSelection(y);
        Assert.Equal("x", wardrobe.SelectString);
    }

    [Fact]
    public void Writing_a_selection_drops_ids_that_match_no_item()
    {
        var wardrobe = Wardrobe(multiple: true);
        var z = new Hat { contentID = "z" };
        wardrobe.items.Add(z);
        wardrobe.SelectedContent = z;
        Assert.Equal("z", wardrobe.SelectString);

        wardrobe.SelectString = "gone;x;y";
        // Once the unknown id is dropped, x and y remain, and assigning z takes the place of the
        // last one, y, and leaves x selected.
        wardrobe.SelectedContent = z;
        Assert.Equal("x;z", wardrobe.SelectString);
        Assert.Equal([x, z], wardrobe.SelectedContents);
    }

    private Closet Wardrobe(bool multiple) =>
        new()
        {
            groupID = "wardrobe",
            isMultipleSelect = multiple,
            items = [x, y],
        };

    private sealed class Hat : ContentItem;

    private sealed class Closet : ContentGroup<Hat>;
}
