/*
 * Takes a snapshot of the running game's progress and checks a later snapshot against an earlier
 * one. Now reads the live managers and settings, so it has to be called once before the restart
 * and once after it. AssertKeeps is then called on the later snapshot with the earlier one as its
 * argument; gains pass, and losses are gathered into a single PlayFailure.
 */
using Brindlemoor.Data;
using Brindlemoor.Driver;
using Brindlemoor.Economy;
using Korvel;

namespace Brindlemoor.Playtest;

/// <summary>What a player has to show for a game, none of which a clean restart may take away.</summary>
internal sealed record Progress(
    double Diamonds,
    int Level,
    double[] Gold,
    int[] WorldLevels,
    string Location,
    int[] Upgrades,
    int? BlocksLeft
)
{
    public static Progress Now(TestGame game)
    {
        var world = WorldManager.Instance.CurrentWorld;
        return new(
            Settings.Diamond,
            Settings.Level,
            [.. WorldManager.Instance.worlds.Select(each => each.Gold.Value)],
            [.. WorldManager.Instance.worlds.Select(each => each.Level.Value)],
            LocationManager.Instance.CurrentLocation.name,
            [
                .. new Upgradable[]
                {
                    world.moneyUpgradable,
                    world.speedUpgradable,
                    world.workerUpgradable,
                    world.powerUpgradable,
                    world.criticalUpgradable,
                    world.staminaUpgradable,
                }.Select(upgrade => upgrade.CurrentLevel),
            ],
            game.SiteInPlay?.site.blockMapLive.remainBlocks.Count
        );
    }

    public void AssertKeeps(Progress before)
    {
        var lost = new List<string>();
        if (Diamonds < before.Diamonds)
            lost.Add($"diamonds {before.Diamonds} became {Diamonds}");
        if (Level < before.Level)
            lost.Add($"level {before.Level} became {Level}");
        // Worlds are matched by index, so both snapshots need them in the same number and order.
        for (var world = 0; world < Gold.Length; world++)
        {
            if (Gold[world] < before.Gold[world])
                lost.Add($"gold of world {world} {before.Gold[world]} became {Gold[world]}");
            if (WorldLevels[world] < before.WorldLevels[world])
                lost.Add($"level of world {world} {before.WorldLevels[world]} became {WorldLevels[world]}");
        }
        // Any change of location counts as a loss. Upgrades are compared only when the location is
        // unchanged, because Now reads them from the current world alone; levels 3,2 becoming 3,1
        // are reported.
        if (Location != before.Location)
            lost.Add($"the game went back from {before.Location} to {Location}");
        else if (Upgrades.Zip(before.Upgrades).Any(pair => pair.First < pair.Second))
            lost.Add($"upgrades {string.Join(',', before.Upgrades)} became {string.Join(',', Upgrades)}");
        // Fewer blocks left means more progress, so 40 becoming 55 is a loss. With no site in play
        // on either side the count is null and the comparison is false.
        if (BlocksLeft > before.BlocksLeft)
            lost.Add($"blocks left {before.BlocksLeft} became {BlocksLeft}");
        if (lost.Count > 0)
            throw new PlayFailure("A clean restart lost progress: " + string.Join("; ", lost));
    }
}
