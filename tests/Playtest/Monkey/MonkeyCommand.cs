/*
 * Plays one seeded random game per milestone and reports each on the console. Run settles the seed
 * and the game time once, then hands the same pair to Monkey.Play for every milestone. The first
 * MonkeyFailure ends the run with exit code 1 and a command line that repeats it; exit code 0
 * means all milestones were played through.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Brindlemoor.Driver;

namespace Brindlemoor.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on the early, middle and late saves in turn.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Option<int> seed = new("--seed")
    {
        HelpName = "N",
        Description = "Makes the same moves again; by default a new seed, which is printed.",
    };
    private readonly Option<double> minutes = new("--minutes")
    {
        HelpName = "M",
        Description = "Game minutes to play from each save.",
        DefaultValueFactory = _ => 10,
    };

    public MonkeyCommand()
        : base(
            "monkey",
            "Play from early, middle and late saves with random clicks, restarts, clock jumps and failing ads."
        )
    {
        Add(seed);
        Add(minutes);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // The option has no default value, so a missing --seed leaves no result and a seed from 1
        // to 999,999 is drawn. Testing the result rather than the value keeps an explicit --seed 0
        // usable.
        var chosen = given.GetResult(seed) is null ? Random.Shared.Next(1, 1_000_000) : given.GetValue(seed);
        var time = TimeSpan.FromMinutes(given.GetValue(minutes));
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"Seed {chosen}, {time.TotalMinutes} game minutes from each save."
            )
        );

        foreach (var milestone in Enum.GetValues<Milestone>())
        {
            var watch = Stopwatch.StartNew();
            try
            {
                var actions = Monkey.Play(milestone, chosen, time);
                Console.WriteLine(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{milestone}: {actions} actions, clean, in {watch.Elapsed.TotalSeconds:0} s."
                    )
                );
            }
            catch (MonkeyFailure failure)
            {
                // Only MonkeyFailure is caught, and later milestones are skipped. The inner
                // exception is printed too, as it carries the stack trace of the cause.
                Console.Error.WriteLine(failure.Message);
                Console.Error.WriteLine(failure.InnerException);
                Console.Error.WriteLine(
                    $"Repeat it with: monkey --seed {chosen} --minutes {time.TotalMinutes.ToString(CultureInfo.InvariantCulture)}"
                );
                return 1;
            }
        }
        return 0;
    }
}
