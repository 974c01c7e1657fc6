using Brindlemoor.Playtest;

namespace Brindlemoor.Tests.Playtest;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(Milestone.Early)]
    [InlineData(Milestone.Middle)]
    [InlineData(Milestone.Late)]
    public void A_monkey_plays_a_few_minutes_from_each_save_and_meets_nothing_wrong(Milestone milestone) =>
        Assert.True(Monkey.Play(milestone, seed: 7, TimeSpan.FromMinutes(3)) > 20);
}
