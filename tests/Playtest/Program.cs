/*
 * Parses the arguments, runs the chosen subcommand and returns its exit code.
 */
using System.CommandLine;
using Brindlemoor.Playtest;

var commands = new RootCommand("A robot that plays Brindlemoor.")
{
    new GalleryCommand(),
    new CampaignCommand(),
    new MonkeyCommand(),
    new BenchCommand(),
};
return commands.Parse(args).Invoke();
