/*
 * Turns the command line's options into one campaign and reports it. The parser checks the options
 * first, then the run plays the game to its end and prints the result. The exit code is 0 when the
 * campaign met no failure and 1 otherwise.
 */
using System.CommandLine;
using System.Text.Json;

namespace Brindlemoor.Playtest;

/// <summary>Plays a new game headless, location after location, and reports its pace as one line of JSON.</summary>
internal sealed class CampaignCommand : Command
{
    private readonly Option<int> seed = new("--seed")
    {
        HelpName = "N",
        Description = "Seeds the game's chance and the robot's choices.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int?> locations = new("--locations")
    {
        HelpName = "K",
        Description = "How many locations to finish; by default all of them.",
    };
    private readonly Option<PlayStyle> style = new("--style")
    {
        HelpName = "active|idle",
        Description = "Whether the robot plays actively, or looks in once a minute and takes no video.",
        DefaultValueFactory = _ => PlayStyle.Active,
    };

    public CampaignCommand()
        : base("campaign", "Play the game from its start and measure its pace.")
    {
        locations.Validators.Add(result =>
        {
            // An omitted option gives null here, and null < 1 is false, so leaving it out passes
            // while 0 or -3 is refused.
            if (result.GetValueOrDefault<int?>() < 1)
                result.AddError("--locations must be at least 1.");
        });
        Add(seed);
        Add(locations);
        Add(style);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var result = Campaign.Play(
            given.GetValue(seed),
            given.GetValue(locations) ?? int.MaxValue,
            given.GetValue(style)
        );
        // The failure's text goes to the error stream, so standard output holds just the JSON
        // line, which is written after a failure too.
        if (result.Failure is { } failure)
            Console.Error.WriteLine(failure);
        Console.WriteLine(JsonSerializer.Serialize(result));
        return result.Failure is null ? 0 : 1;
    }
}
