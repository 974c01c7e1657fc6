/*
 * Tests Padinator, which shifts or shrinks a rectangle by the pads whose conditions hold for the
 * device. Padded builds a panel in a 1000 by 2000 parent, adds a Padinator and enables it last,
 * which applies the pads. The tests then compare the panel with the place it had before, which
 * Restore must bring back. How a pad acts depends on the anchors: a stretched height shrinks,
 * while any other panel moves whole.
 */
using Brindlemoor.Ui;

namespace Brindlemoor.Tests.Ui.Banners;

public sealed class PadinatorTests : EngineTest
{
    private readonly AnchoredRect parent = AnchoredRect
        .Create("Screen")
        .Place(Anchors.Center, Vector2.Zero, new(1000, 2000));

    private static Padinator.Pad Pad(float top, float bottom, params (string Name, bool Negate)[] conditions) =>
        new()
        {
            top = top,
            bottom = bottom,
            conditions =
            [
                .. conditions.Select(c => new Padinator.ConditionInfo { propertyName = c.Name, negate = c.Negate }),
            ],
        };

    /// <summary>
    /// Without pads the component keeps the ones it is created with. A stretched side takes its
    /// size as a difference from the parent, so Fill gives 980 by 1960, while on TopEdge the -40 is
    /// the height itself.
    /// </summary>
    private (Padinator Padinator, AnchoredRect Box) Padded(Anchors anchors, params Padinator.Pad[] pads)
    {
        var box = AnchoredRect
            .Create("Panel", parent)
            .Place(anchors, new(0, 100), anchors == Anchors.Center ? new(200, 200) : new(-20, -40));
        // Kept disabled until the panel is in the scene, so the pads are applied once, with the
        // layout complete.
        var padinator = new Padinator { Enabled = false };
        if (pads.Length > 0)
            padinator.pads = [.. pads];
        box.Owner.Add(padinator);
        Scenes.Add(parent.Owner);
        padinator.Enabled = true;
        return (padinator, box);
    }

    [Fact]
    public void The_notch_pad_moves_nothing_on_a_screen_without_a_notch()
    {
        var (_, box) = Padded(Anchors.Center);
        Assert.Equal(new Vector2(0, 100), box.Offset);
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("Apply"));
    }

    [Fact]
    public void Accepted_pads_add_up_from_the_first_place_however_often_they_are_applied()
    {
        var (padinator, box) = Padded(
            Anchors.Center,
            Pad(10, 0, ("Android", false)),
            Pad(0, 85, ("Moon", false)),
            Pad(0, 500, ("BannerAds", false))
        );
        // A top pad pushes down and a bottom pad pushes up: 100 - 10 + 85 = 175. The unknown
        // condition "Moon" counts as met, while the BannerAds pad is left out.
        Assert.Equal(new Vector2(0, 175), box.Offset);
        ExpectLog(LogLevel.Info, "<color=blue>[Panel] Apply 'Is Android'</color>");
        ExpectLog(LogLevel.Info, "[Panel] Apply ' Moon'");

        // Applying again must start from the remembered place. Adding to the current one would
        // give 250 after one more round.
        padinator.ApplyNewResolution();
        padinator.Apply();
        Assert.Equal(new Vector2(0, 175), box.Offset);

        padinator.Restore();
        Assert.Equal(new Vector2(0, 100), box.Offset);
    }

    [Fact]
    public void A_full_height_rectangle_gives_up_room_at_both_ends()
    {
        var (_, box) = Padded(Anchors.Fill, Pad(30, 50, ("BannerAds", true)));

        Assert.Equal(1960 - 80, box.Height);
        // Before padding, the panel spans from -1000 + 120 to 1000 + 80, being 1960 high and
        // centred 100 up. The bottom edge then rises by 50 and the top edge drops by 30.
        Assert.Equal(-1000 + 120 + 50, box.LocalPosition.Y + box.Rect.Y, 0.01);
        Assert.Equal(1000 + 80 - 30, box.LocalPosition.Y + box.Rect.YMax, 0.01);
        Assert.Equal(980, box.Width);
    }

    [Fact]
    public void A_rectangle_on_an_edge_moves_whole()
    {
        var (padinator, box) = Padded(Anchors.TopEdge, Pad(30, 50, ("LongDevice", true)));

        // The height is not stretched here, so both pads go into the offset: 100 - 30 + 50 = 120.
        Assert.Equal(new Vector2(0, 120), box.Offset);
        Assert.Equal(-40, box.Height);
        padinator.Restore();
        Assert.Equal(new Vector2(0, 100), box.Offset);
    }

    [Fact]
    public void The_notch_masks_put_themselves_away_and_the_providers_can_be_listed()
    {
        var masks = Place(new iPhoneX());
        Assert.False(masks.Owner.IsActive);

        var (padinator, _) = Padded(Anchors.Center);
        // The error must name the object that carries the provider, hence the scene object called
        // "Gold".
        Scenes.Create("Gold").Add(new Provider());
        padinator.Haha();
        ExpectError("Ha ha Gold");
    }

    /// <summary>
    /// An unknown condition has no words of its own, so "Moon" keeps the leading space and shows no
    /// sign of being negated.
    /// </summary>
    [Theory]
    [InlineData("Tablet", false, "Is Tablet")]
    [InlineData("BannerAds", false, "Has BannerAds")]
    [InlineData("BannerAds", true, "Not Has BannerAds")]
    [InlineData("iOS", true, "Not iOS")]
    [InlineData("Moon", true, " Moon")]
    public void A_condition_reads_out_in_its_own_words(string name, bool negate, string text) =>
        Assert.Equal(text, new Padinator.ConditionInfo { propertyName = name, negate = negate }.ToString());

    [Fact]
    public void The_conditions_are_listed_for_the_tools()
    {
        Assert.Equal(
            ["Android", "iOS", "iPhoneX", "Tablet", "AspectBasedTablet", "LongDevice", "BannerAds"],
            Padinator.Conditions.Names
        );
        Assert.Contains(new Padinator.ConditionPropertyInfo("BannerAds", "Has", "Not Has"), Padinator.Conditions.Infos);
        Assert.Equal("Is Android && Not iOS", Pad(0, 0, ("Android", false), ("iOS", true)).ToString());
        // An unknown name gives null instead of an exception, which is how a pad can still carry
        // "Moon".
        Assert.Null(Padinator.Conditions.Property("Moon"));
    }

    private sealed class Provider : Brindlemoor.Data.DataProvider;
}
