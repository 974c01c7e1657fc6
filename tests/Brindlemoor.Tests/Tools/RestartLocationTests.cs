/*
 * Digs and unlocks an ornament, restarts the location from the debug panel, and checks that both
 * are gone in the running game and after a relaunch.
 */
using Brindlemoor.Economy;

namespace Brindlemoor.Tests.Tools;

public class RestartLocationTests
{
    [Fact]
    public void Restarting_the_location_from_the_debug_panel_forgets_its_dig_and_ornaments_for_good()
    {
        using var game = TestGame.Start(dev: true).WithoutDigIncome();
        var location = LocationManager.Instance.CurrentLocation;
        var ornament = location.ornaments.First(each => !each.autoShow);
        game.DigAway(0.4);
        ornament.Unlocked = true;
        // The restart proves that the progress had been saved, so the zeros below come from the
        // reset. The limit of 0.3 leaves some margin under the 0.4 dug.
        game.Quit().Restart();
        Assert.True(game.Ground.Progress > 0.3f);

        game.ShowDebugPanel().Click("Debug panel/Restart location");

        // Fetched again, since the reference taken before the restart may belong to the old
        // location.
        location = LocationManager.Instance.CurrentLocation;
        Assert.Equal(0, game.Ground.Progress);
        Assert.Equal(0, location.data.progress);
        Assert.False(location.ornaments.First(each => !each.autoShow).Unlocked);

        // Killed at once: only what the reset itself wrote is left.
        game.Kill().Launch().WaitForGame();
        Assert.Equal(0, game.Ground.Progress);
        Assert.Equal(0, LocationManager.Instance.CurrentLocation.data.progress);
        Assert.False(LocationManager.Instance.CurrentLocation.ornaments.First(each => !each.autoShow).Unlocked);
    }
}
