/*
 * Checks how upgrades are priced, capped, bought and announced, and how the buttons that sell them
 * follow the player from world to world. The base constructor loads the worlds for each test, so a
 * test can overwrite Earth's fields without putting them back. Where the player's place matters, a
 * test changes the caps first and then calls Visit, which sets up the upgrades and binds the
 * parameters for that location.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Korvel;

namespace Brindlemoor.Tests.Economy;

public sealed class UpgradeTests : WorldsTest
{
    [Theory]
    [InlineData(0, 1, 10)]
    [InlineData(2, 1 + 2 * 3, 11)]
    [InlineData(3, 100 + 4, 120)]
    [InlineData(5, 1000 + 5, 1400)]
    public void The_first_tier_that_reaches_a_level_prices_it_counting_from_level_one(
        int level,
        double cost,
        double value
    )
    {
        // With steps counted as level minus one, level 3 is past the first tier's limit of 2, so
        // the second tier gives a value of 100 + 2 * 10 = 120 and a cost of 100 + 1 * 2^2 = 104.
        // Level 5 is past both tiers and uses the outer numbers, 1000 + 4 * 100 = 1400. Level 0
        // takes the first tier's bare base figures.
        var upgrade = new LocationUpgradable
        {
            parameterSelector = new(),
            baseCost = 1000,
            costFactor = 5,
            costFactor2 = 1,
            baseValue = 1000,
            valueFactor = 100,
            factors =
            [
                new()
                {
                    maxLevel = 2,
                    baseCost = 1,
                    costFactor = 2,
                    costFactor2 = 3,
                    baseValue = 10,
                    valueFactor = 1,
                },
                new()
                {
                    maxLevel = 4,
                    baseCost = 100,
                    costFactor = 1,
                    costFactor2 = 2,
                    baseValue = 100,
                    valueFactor = 10,
                },
            ],
        };

        Assert.Equal((cost, value), (upgrade.GetCost(level).Value, upgrade.GetValue(level).Value));
    }

    [Fact]
    public void The_dig_stroke_stops_quickening_at_its_own_limit()
    {
        var speed = Earth.speedUpgradable;
        (speed.baseDigValue, speed.digValueFactor, speed.digMaxLevel) = (1, 2, 3);

        // Level 0 gives the same as level 1. The value then grows by 2 a level up to 1 + 2 * 2 = 5
        // at level 3, where digMaxLevel holds it.
        Assert.Equal([1, 1, 3, 5, 5], Enumerable.Range(0, 5).Select(level => speed.GetDigValue(level).Value));
    }

    [Fact]
    public void Upgrading_binds_the_new_value_before_it_tells_anyone_and_returns_the_old_price()
    {
        var money = Earth.moneyUpgradable;
        var heard = new List<(string, double)>();
        // The handlers read the bound parameter, not the upgrade, so the list records what a
        // listener finds there at the moment it is told.
        money.OnChanged += _ => heard.Add(("changed", Parameters.Instance.GoldMultiplierFinal.Value));
        money.OnUpgraded += _ => heard.Add(("upgraded", Parameters.Instance.GoldMultiplierFinal.Value));

        Assert.Equal(money.GetCost(1).Value, money.Upgrade().Value);
        Assert.Equal([("upgraded", money.GetValue(2)), ("changed", money.GetValue(2))], heard);
    }

    [Fact]
    public void A_locations_cap_stops_its_own_upgrade_without_lowering_the_level()
    {
        var site = Earth.locations[0];
        var speed = Earth.speedUpgradable;
        (site.speedMaxLevel, site.moneyMaxLevel, speed.CurrentLevel) = (3, int.MaxValue, 5);

        Visit(site);

        // The level of 5 is kept above the cap of 3, but nothing is left to buy: payment and price
        // are 0 and the next level is -1.
        Assert.Equal((0, 0, 5, -1), (speed.Upgrade().Value, speed.Price.Value, speed.CurrentLevel, speed.NextLevel));
        Assert.False(speed.CanUpgrade(double.MaxValue));
        Assert.Equal(Earth.moneyUpgradable.maxLevel, Earth.moneyUpgradable.CurrentMaxLevel);
    }

    [Fact]
    public void The_button_buys_only_what_can_be_paid_and_follows_the_world()
    {
        var bought = new List<Upgradable>();
        var button = Place(
            new UpgradeButton
            {
                upgrader = new() { name = "Money" },
                onUpgraded = bought.Add,
            }
        );
        Settings.Gold = Earth.moneyUpgradable.Price - 1;
        button.OnClicked();
        Assert.Empty(bought);

        Settings.AddGold(1);
        button.OnClicked();
        Assert.Equal((0, "Level 2"), (Settings.Gold.Value, button.LevelText));

        // On Mars the button stands for an upgrade capped at level 1, so raising Earth's directly
        // changes neither its texts nor the list of purchases.
        var mars = WorldManager.Instance.Mars!;
        mars.locations[0].moneyMaxLevel = 1;
        Visit(mars.locations[0]);
        button.OnLocationChanged();
        Earth.moneyUpgradable.Upgrade();

        Assert.Equal(("MAX", "1/1"), (button.Cost, button.LevelTextWithMax));
        Assert.Equal([Earth.moneyUpgradable], bought);
    }

    [Theory]
    [InlineData(WorldType.Earth, 2, false)]
    [InlineData(WorldType.Mars, 2, false)]
    [InlineData(WorldType.Mars, 3, true)]
    [InlineData(WorldType.Christmas, 1, true)]
    public void Worker_upgrades_open_at_Earth_level_three_or_in_a_season(WorldType world, int earthLevel, bool open)
    {
        Earth.Level = earthLevel;
        Visit(WorldManager.Instance.GetWorld(world)!.locations[0]);
        var button = new WorkerUpgradeButton();
        Assert.False(button.HasUpgraderAvailable);

        // Being open is not enough, as the check before this grant shows, and 1e9 gold does not
        // make a closed button available.
        Settings.Gold = 1e9;

        Assert.Equal((open, open), (button.Enabled, button.HasUpgraderAvailable));
    }
}
