/*
 * Turns the command line into an exit code. Parse declares the three options, reads the arguments
 * and, if nothing is wrong with them, hands an Options record to the play callback, whose result
 * it returns.
 */
using System.CommandLine;

namespace Brindlemoor.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string? DataDir, Vector2Int? Size, bool Dev)
{
    private const int BadUsage = 2;

    /// <summary>Runs <paramref name="play"/> with the options, or explains them. Returns the exit code.</summary>
    public static int Parse(string[] args, Func<Options, int> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for saves, preferences and the log.",
        };
        var size = new SizeOption("The size of the window.");
        var dev = new Option<bool>("--dev") { Description = "Turn on the debug menu, gizmos and mocks." };
        var command = new RootCommand("Brindlemoor, an idle dig-and-build game.") { dataDir, size, dev };
        command.SetAction(given =>
            play(new Options(given.GetValue(dataDir), given.GetValue(size), given.GetValue(dev)))
        );

        var parsed = command.Parse(args);
        // Help requests run through Invoke too, without reaching play. With the default handler
        // off, an exception thrown by play reaches the caller of Parse. Only the first error is
        // reported.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine($"{error.Message} See --help.");
        return BadUsage;
    }
}
