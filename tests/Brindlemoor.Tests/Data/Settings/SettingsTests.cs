/*
 * Checks the player's settings and balances together with the events they raise. The constructor
 * listens to all event types and records them in order, so a test can assert on both the stored
 * value and the notifications.
 */
using Brindlemoor.Economy;
using Brindlemoor.Tests.Economy;
using Korvel;

namespace Brindlemoor.Tests.Data;

public sealed class SettingsTests : WorldsTest
{
    private readonly List<EventType> raised = [];

    public SettingsTests()
    {
        foreach (var id in Enum.GetValues<EventType>())
            Brindlemoor.Foundation.EventDispatcher.Instance.AddListener(id, (key, _) => raised.Add(key), 0);
    }

    /// <summary>
    /// Halves round to the even neighbour: 2.5 gives 2 and 3.5 gives 4. The sign is judged before
    /// rounding, so 0.4 changes nothing yet still raises its event, while zero, negatives and NaN
    /// raise none. Spending is not limited by the balance, so diamonds go from 0 to -2.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2, 1)]
    [InlineData(3.5, 4, 1)]
    [InlineData(0.4, 0, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(-5, 0, 0)]
    [InlineData(double.NaN, 0, 0)]
    public void Amounts_are_rounded_and_must_be_positive(double amount, double change, int events)
    {
        Settings.AddGold(amount);
        Settings.SpendDiamond(amount);

        Assert.Equal((change, 0 - change), (Settings.Gold.Value, Settings.Diamond.Value));
        Assert.Equal(events, raised.Count(id => id == EventType.GoldChanged));
        Assert.Equal(events, raised.Count(id => id == EventType.DiamondChanged));
    }

    [Fact]
    public void Levelling_up_empties_the_experience()
    {
        Earth.Level = 4;
        Earth.XP = 500;

        Settings.LevelUp();

        Assert.Equal((5, 0), (Settings.Level.Value, Settings.XP.Value));
        // Level comes before experience, and setting the two Earth values directly raised nothing.
        Assert.Equal([EventType.LevelChanged, EventType.XpChanged], raised);
    }

    [Fact]
    public void Gold_and_level_stay_in_their_world_and_diamonds_come_along()
    {
        (Settings.Gold, Settings.Level, Settings.Diamond) = (100, 7, 3);

        Visit(WorldManager.Instance.Mars!.locations[0]);

        // Mars starts with no gold at level 1, while LevelWorld1 still reports Earth's 7.
        Assert.Equal(
            (0, 1, 7, 3),
            (Settings.Gold.Value, Settings.Level.Value, Settings.LevelWorld1.Value, Settings.Diamond.Value)
        );
    }

    [Fact]
    public void Preferences_start_at_their_defaults()
    {
        Assert.Equal(
            (1, 0, -1, 2, ""),
            (
                Settings.FreeSpinCount.Value,
                Settings.SpinCount.Value,
                Settings.SpinJacpotValue.Value,
                Settings.FairyFirstGoldCount,
                Settings.CurSkin
            )
        );
        Assert.True(Settings.FreeX2Gold && Settings.MusicEnabled && Settings.SfxEnabled && Settings.VibrateEnabled);
        Assert.False(Settings.AndroidRated || Settings.GetUnlockedSkin("Elf"));
    }

    [Fact]
    public void Stored_times_survive_a_change_of_the_devices_number_format()
    {
        using (new CultureScope("de"))
        {
            Settings.SetLastActiveTimeWorld("earth", 1_780_000_000.125);
            Settings.LastTimeResetSpin = 1.5;
        }
        using var culture = new CultureScope("en");

        Assert.Equal((1_780_000_000.125, 1.5), (Settings.GetLastActiveTimeWorld("earth"), Settings.LastTimeResetSpin));
        // The 1.5 is stored multiplied by ten million, a whole number with no decimal separator
        // for a culture to change.
        Assert.Equal("15000000", Prefs.GetString("SPIN_LAST_TIME_RESET"));
    }
}
