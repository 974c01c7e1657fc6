/*
 * Lets a monkey play on from early, middle and late saves, then checks that it notices planted
 * faults. The Sabotage rows pair a fault's name with text its report must hold; the name picks an
 * action, which is handed to Monkey.Play to break the game. A new fault needs both a row and a
 * case in the switch.
 */
using Brindlemoor.Economy;
using Brindlemoor.Playtest;
using Brindlemoor.Services;
using Korvel;

namespace Brindlemoor.Tests.Playtest;

public sealed class MonkeyTests
{
    private static readonly TimeSpan Minutes = TimeSpan.FromMinutes(3);

    public static TheoryData<string, string> Sabotage =>
        new()
        {
            { "debt", "Diamonds is -1" },
            { "endless gold", "gold is Infinity" },
            { "an error", "unexpected error: A planted error" },
            { "idle workers", "The dig has not moved" },
            { "a disk that keeps no world", "A clean restart lost progress" },
            { "a deaf screen", "Nothing could be clicked" },
        };

    /// <summary>
    /// Play returns a number that must pass 20, so coming through without a failure is not enough.
    /// </summary>
    [Theory]
    [InlineData(Milestone.Early)]
    [InlineData(Milestone.Middle)]
    [InlineData(Milestone.Late)]
    public void A_monkey_plays_a_few_minutes_from_each_save_and_meets_nothing_wrong(Milestone milestone) =>
        Assert.True(Monkey.Play(milestone, seed: 7, Minutes) > 20);

    [Theory]
    [MemberData(nameof(Sabotage))]
    public void A_monkey_reports_a_planted_fault_with_the_seed_that_repeats_it(string fault, string report)
    {
        // The idle workers have no case of their own and land in the default, as a misspelt name
        // would.
        Action<TestGame> plant = fault switch
        {
            "debt" => _ => Settings.Diamond = -1,
            "endless gold" => _ => WorldManager.Instance.Earth!.Gold = double.PositiveInfinity,
            "an error" => _ => Log.Error("A planted error"),
            "a disk that keeps no world" => game => game.Host.Files = FaultyDisk.Forgetful("earth"),
            "a deaf screen" => game => game.Clickable.ToList().ForEach(target => target.SetActive(false)),
            _ => game => Unbreakable(game),
        };

        var failure = Assert.Throws<MonkeyFailure>(() => Monkey.Play(Milestone.Early, seed: 3, Minutes * 5, plant));

        Assert.Contains(report, failure.Message);
        Assert.Contains("early save with seed 3", failure.Message);
    }

    /// <summary>
    /// Gives the blocks left in the site in play so much health that the dig stops moving. With no
    /// site in play it changes nothing.
    /// </summary>
    private static void Unbreakable(TestGame game)
    {
        if (game.SiteInPlay is { } site)
            foreach (var block in site.site.blockMapLive.remainBlocks)
                block.HP = 1e300;
    }
}
