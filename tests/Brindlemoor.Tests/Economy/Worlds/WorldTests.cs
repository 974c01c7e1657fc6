/*
 * Checks what a world keeps between runs and the rules that come with its progress: level-up
 * bonuses, the experience curve, which location is dug next and what income a stretch of time
 * earns. The persistence tests save, call Restart to boot the host and load the worlds again, and
 * then read through Earth, which looks up the new instance. The progress tests mark locations as
 * finished with Complete and ask the world and the location manager where to go.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Korvel;

namespace Brindlemoor.Tests.Economy;

public sealed class WorldTests : WorldsTest
{
    [Fact]
    public void A_world_comes_back_as_it_was_saved()
    {
        (Earth.Gold, Earth.XP, Earth.Level) = (1234, 56, 7);
        Earth.speedUpgradable.CurrentLevel = 9;
        Earth.locations[0].ornaments[1].Unlock();
        Earth.locations[0].data = new()
        {
            remainHeight = 2,
            played = true,
            progress = 0.5f,
            destroyed = [new() { x = 3, alpha = 0.25 }],
        };
        Visit(Earth.locations[1]);
        // The world and the settings storage are saved separately, and both must be written before
        // the restart, since it loads from what was stored.
        Earth.Save();
        Settings.DataStorage.Save();

        Restart();

        Assert.Equal(
            (1234, 56, 7, 9),
            (Earth.Gold.Value, Earth.XP.Value, Earth.Level.Value, Earth.speedUpgradable.CurrentLevel)
        );
        // Index pairs each ornament with its position, so the result also proves that no ornament
        // but the second came back unlocked.
        Assert.Equal(
            [1],
            Earth.locations[0].ornaments.Index().Where(each => each.Item.Unlocked).Select(each => each.Index)
        );
        var record = Earth.locations[0].data;
        Assert.Equal(
            (2, true, 0.5f, 0.25),
            (record.remainHeight.Value, record.played, record.progress, record.destroyed.Single().alpha.Value)
        );
        Assert.Same(Earth.locations[1], LocationManager.Instance.CurrentLocation);
        Assert.Equal(0, WorldManager.Instance.Mars!.Gold.Value);
    }

    [Fact]
    public void Odd_entries_in_a_world_file_give_defaults_and_unknown_ones_are_written_back()
    {
        // This is a second storage over Earth's own file. Its entries reach Earth only through
        // Save and Restart, and what Earth writes is seen here only after Load.
        var file = new BinaryDataStorage(Folder.File(Earth.fileName));
        file.SetString(Constants.GoldKey, "plenty");
        file.SetSecuredInt(Constants.LevelKey, -4);
        // The location and the speed upgrade get each other's kind of record. Neither fits, so the
        // location starts at its first layer and the upgrade at level 1, while the readable but
        // excessive 99,999 is cut to maxLevel.
        file[Earth.locations[0].id] = new Upgradable.PersistentData();
        file[Earth.moneyUpgradable.id] = new Upgradable.PersistentData { currentLevel = 99_999 };
        file[Earth.speedUpgradable.id] = new LocationData.Data();
        file.SetInt("of a later version", 5);
        file.Save();

        Restart();
        Earth.Save();
        file.Load();

        ExpectError("Cannot read a stored String as SecuredDouble");
        Assert.Equal((0, 1), (Earth.Gold.Value, Earth.Level.Value));
        Assert.Equal(
            (Earth.moneyUpgradable.maxLevel.Value, 1),
            (Earth.moneyUpgradable.CurrentLevel, Earth.speedUpgradable.CurrentLevel)
        );
        Assert.Same(Earth.locations[0].layerData[0], Earth.locations[0].CurrentLayer);
        Assert.False(Earth.locations[0].Completed);
        Assert.Equal(5, file.GetInt("of a later version"));
        // Upgrades that had no entry get none from a save while they stand at their defaults.
        Assert.False(file.HasData(Earth.toolUpgradable.id) || file.HasData(Earth.costReducer.id));
    }

    [Fact]
    public void An_undug_location_starts_at_the_top_of_its_site()
    {
        var jungle = Earth.locations[0];

        // The expected height is that of the first digable block in the list, so the order of the
        // block data matters.
        Assert.Equal(
            jungle.construction.Prototype.site.blockMap.blockRawDatas.First(block => block.digable).coords.Y,
            jungle.data.remainHeight.Value
        );
    }

    /// <summary>
    /// The gold per level rises in steps: 1,000 at level 10, 2,000 at 11 and 20, 3,000 at 35.
    /// Passing from 10 to 11 therefore lifts the bonus from 10,000 to 22,000.
    /// </summary>
    [Theory]
    [InlineData(10, 10_000)]
    [InlineData(11, 22_000)]
    [InlineData(20, 40_000)]
    [InlineData(35, 105_000)]
    [InlineData(5000, 2.5e9)]
    public void The_level_up_bonus_grows_in_steps(int level, double gold) =>
        Assert.Equal(gold, Earth.GetLevelUpBonus(level).Value);

    /// <summary>
    /// The pairs 3 and 4, 12 and 13, 32 and 33 sit on either side of a seam. Levels 4 to 12 average
    /// 70 more a level, but the step to 13 adds 190. A level below zero still gets a positive
    /// target.
    /// </summary>
    [Theory]
    [InlineData(-1, 20)]
    [InlineData(3, 80)]
    [InlineData(4, 150)]
    [InlineData(12, 710)]
    [InlineData(13, 900)]
    [InlineData(32, 29_400)]
    [InlineData(33, 32_500)]
    public void The_experience_curve_has_its_seams(int level, double target) =>
        Assert.Equal(target, new GameConfig().GetTargetExp(level).Value);

    [Fact]
    public void Digging_goes_on_after_the_last_completed_location_but_a_gap_is_unlocked_first()
    {
        Assert.Same(Earth.locations[0], Earth.CurrentDiggingLocation);

        Complete(Earth.locations[0], Earth.locations[2]);

        // Digging continues behind the furthest finished location, index 2, while NextLocation
        // goes back for the gap at index 1.
        Assert.Same(Earth.locations[3], Earth.CurrentDiggingLocation);
        Assert.Same(Earth.locations[1], LocationManager.Instance.NextLocation);
    }

    [Fact]
    public void A_finished_world_leads_on_to_the_first_unfinished_one()
    {
        var mars = WorldManager.Instance.Mars!;
        Visit(mars.locations[0]);
        Complete(mars.locations);
        // With nothing left to dig, the world keeps pointing at its last location instead of
        // running off the end.
        Assert.Same(mars.locations[^1], mars.CurrentDiggingLocation);
        Assert.Same(Earth.locations[0], LocationManager.Instance.NextLocation);

        Complete(WorldManager.Instance.AllLocations);
        Assert.Null(LocationManager.Instance.NextLocation);
    }

    [Theory]
    [InlineData(0, 60, 15 * 3 * 2 * 20)]
    [InlineData(0, 3.9, 0)]
    [InlineData(1, 60, 30 * 3 * 2 * 10)]
    [InlineData(-1, 60, 30 * 3 * 2 * 10)]
    public void Income_is_whole_blocks_of_the_current_layer_times_workers_and_profit(
        int height,
        double seconds,
        double gold
    )
    {
        // Height counts up from the bottom but layers are listed from the top, so height 0 picks
        // the second layer and height 1 the first, as does -1. The figures fit strokes of 1.5
        // taking two seconds: a block of 3 HP needs two strokes, so 60 seconds give 15 blocks and
        // 3.9 seconds give none.
        var site = Earth.locations[0];
        site.layerData = new()
        {
            layerDatas = [new() { blockHP = 1, blockGold = 10 }, new() { blockHP = 3, blockGold = 20 }],
        };
        site.data.remainHeight = height;
        (Earth.speedUpgradable.baseValue, Earth.workerUpgradable.baseValue, Earth.moneyUpgradable.baseValue) = (
            1.5,
            3,
            2
        );

        Assert.Equal(gold, LocationManager.Instance.IncomForSeconds(seconds).Value);
    }
}
