/*
 * Lets a robot play the first location and checks the pace figures it brings back, then drives
 * PaceLog by hand to show what makes a sample fail. Both failures surface as a PlayFailure thrown
 * from Sample.
 */
using Brindlemoor.Playtest;

namespace Brindlemoor.Tests.Playtest;

public sealed class CampaignTests
{
    [Theory]
    [InlineData(PlayStyle.Active)]
    [InlineData(PlayStyle.Idle)]
    public void The_robot_plays_the_first_location_to_its_end_without_a_stall_or_an_error(PlayStyle style)
    {
        var result = Campaign.Play(seed: 1, locations: 1, style);

        Assert.Null(result.Failure);
        var jungle = Assert.Single(result.Locations);
        Assert.Equal("Jungle", jungle.Name);
        Assert.InRange(jungle.Minutes, 0.5, 60);
        // A run without a purchase has null here, which becomes -1 and falls below the range, so
        // the check also demands a purchase.
        Assert.InRange(result.FirstPurchaseSeconds ?? -1, 0, jungle.Minutes * 60);
        Assert.InRange(result.LongestWaitSeconds, 0, jungle.Minutes * 60);
    }

    [Fact]
    public void A_dig_in_which_no_block_falls_for_ten_minutes_has_stalled()
    {
        using var game = TestGame.Start().With("MagicPower", 0);
        var pace = new PaceLog(game);
        game.Wait(590);
        // At 590 seconds the ten minutes are not yet up, so this sample must pass; 15 more make
        // 605.
        pace.Sample();

        game.Wait(15);
        var failure = Assert.Throws<PlayFailure>(pace.Sample);
        Assert.StartsWith("The dig of Jungle stalled", failure.Message);
    }

    [Fact]
    public void An_error_logged_by_the_game_ends_the_campaign_with_its_text()
    {
        using var game = TestGame.Start();
        var pace = new PaceLog(game);
        Log.Error("The ground gave way");

        var failure = Assert.Throws<PlayFailure>(pace.Sample);
        Assert.Contains("The ground gave way", failure.Message);
    }
}
