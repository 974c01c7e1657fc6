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
        Assert.NotNull(result.FirstPurchaseSeconds);
        Assert.InRange(result.LongestWaitSeconds, 0, jungle.Minutes * 60);
    }
}
