/*
 * Compares the numbers and names in one piece of content with the content they point into, and
 * words a problem wherever the two disagree. Check picks the rule by the type of the object it is
 * given, and an object of no listed type yields nothing. The other side of a link comes from
 * WorldManager.Instance, GameConfig.Instance or SiteCatalog rather than from the object itself.
 */
using Brindlemoor.Content.Sites;
using Brindlemoor.Economy;
using Korvel.Events;

namespace Brindlemoor.Content.Checking;

/// <summary>The links by which one piece of content counts on what another holds.</summary>
internal static class IndexRules
{
    /// <summary>
    /// A comparison with null is false, so a missing Earth passes the MarsRequired arm; a world
    /// type without a world is reported by CheckWorlds.
    /// </summary>
    public static IEnumerable<string> Check(object value) =>
        value switch
        {
            WorldManager manager => CheckWorlds(manager),
            LocationData location => CheckOrnaments(location),
            GameConfig config when config.MarsRequired > WorldManager.Instance.Earth?.locations.Length =>
            [
                $"{nameof(config.MarsRequired)}: Earth has fewer than {config.MarsRequired} locations.",
            ],
            GradedPowerUp boost => CheckBadge(boost.factor),
            ShopConfig.BoostItem row => CheckBadge(row.factor),
            ShopConfig.BoostSpeedConfig gift => CheckBadge(gift.factor),
            SkinRequired { IsMatch: false } goal => [$"{goal.worldType} has no location number {goal.houseIndex}."],
            SeasonalEvent season => CheckRewards(season),
            _ => [],
        };

    private static IEnumerable<string> CheckWorlds(WorldManager manager) =>
        [
            .. Enum.GetValues<WorldType>()
                .Where(type => manager.worlds.Count(world => world.type == type) != 1)
                .Select(type => $"There has to be exactly one world of the type {type}."),
            .. manager
                .Meta.CountBy(owner => owner.Key)
                .Where(id => id.Value > 1)
                .Select(id => $"The save key \"{id.Key}\" is used {id.Value} times."),
        ];

    private static IEnumerable<string> CheckOrnaments(LocationData location)
    {
        // Except treats both lists as sets, so order and repeats do not matter, and a name is
        // reported once at most.
        var drawn = SiteCatalog.Plan(location.site).Ornaments.Select(ornament => ornament.Key).ToList();
        var priced = location.ornaments.Select(ornament => ornament.name).ToList();
        return
        [
            .. priced.Except(drawn).Select(name => $"ornaments: the site {location.site} has no \"{name}\"."),
            .. drawn.Except(priced).Select(name => $"ornaments: \"{name}\" of the site {location.site} is not listed."),
        ];
    }

    /// <summary>
    /// A reward's position doubles as the index of a location in its world: with 4 locations, index
    /// 4 fails and is reported as reward number 5. A world that is not found gives null, which the
    /// comparison lets through.
    /// </summary>
    private static IEnumerable<string> CheckRewards(SeasonalEvent season) =>
        season
            .Rewards.Index()
            .Where(step => step.Index >= WorldManager.Instance.GetWorld(step.Item.WorldType)?.locations.Length)
            .Select(step => $"{step.Item.WorldType} has no location to pay reward number {step.Index + 1}.");

    /// <summary>
    /// The cast drops the fraction, so a factor of 2.5 is looked up as 2.
    /// </summary>
    private static string[] CheckBadge(double factor) =>
        FactorColors.Covers(GameConfig.Instance.powerColors, (int)factor)
            ? []
            : [$"powerColors has no colour for the factor {factor}."];
}
