/*
 * Checks that a player's segment and choices depend on the id alone, that a generated id outlasts
 * a restart, and that the id stays out of the log.
 */
using Brindlemoor.Data;

namespace Brindlemoor.Tests.Data;

public sealed class UserTests : EngineTest
{
    /// <summary>
    /// Pinned results catch a hash that varies between processes, as .NET's string hash does.
    /// </summary>
    [Theory]
    [InlineData("player-1", "Crown", 5)]
    [InlineData("player-2", "Stars", 0)]
    public void A_players_segment_is_the_same_on_every_run(string id, string segment, int choice)
    {
        var user = new User(id);

        Assert.Equal((segment, choice), (user.SegmentName, user.RandomChoice(7)));
        Assert.Equal(segment, user.Properties["segment"]);
    }

    [Fact]
    public void Without_an_advertising_id_the_player_keeps_one_of_their_own()
    {
        var first = new User("");
        Prefs.Save();
        Host.Boot();

        Assert.Equal(first.ID, new User(null).ID);
        Assert.True(Guid.TryParse(first.ID, out _));
    }

    [Fact]
    public void The_players_id_is_never_logged()
    {
        var user = new User("ad-id-4711");

        // Proves the message was logged, so the next check has something to search.
        Assert.Contains(Logged, entry => entry.Message.StartsWith("Current User: ", StringComparison.Ordinal));
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(user.ID));
    }
}
