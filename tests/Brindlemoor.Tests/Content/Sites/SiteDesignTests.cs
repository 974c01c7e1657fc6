using Brindlemoor.Content.Sites;

namespace Brindlemoor.Tests.Content;

/// <summary>What every site owes the player, whoever drew it.</summary>
public sealed class SiteDesignTests : EngineTest
{
    public static TheoryData<string> Sites => [.. SiteCatalog.Designs.Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(Sites))]
    public void A_site_shows_its_tip_and_has_room_treasure_ornaments_and_lamps(string site)
    {
        var plan = SiteCatalog.Plan(site);
        var parts = plan.BuildBuilding().GetAllInChildren<MeshRenderer>(includeInactive: true);
        Assert.True(parts.Max(part => part.Bounds.Max.Y) >= plan.Design.DigHeight + 1, "The tip is buried.");

        Assert.True(plan.Map.Cells.Count(cell => cell.Cheer) >= 20, "Scenery leaves no room to cheer.");
        Assert.True(plan.Map.Cells.Count(cell => cell.Sleep) >= 6, "Scenery leaves no room to sleep.");
        Assert.True(plan.Deposits.Count >= 3, "The walls have no room for treasure.");
        Assert.InRange(plan.Ornaments.Count, 6, 12);
        Assert.Distinct(plan.Ornaments.Select(ornament => ornament.Key));
        Assert.True(plan.Ornaments.Min(ornament => ornament.ReadyAt) <= 0.3f, "No ornament comes early.");

        plan.Light.Prepare();
        Assert.Contains(plan.Light.Pixels.Chunk(4), texel => texel[..3].Max() > 128);
    }
}
