/*
 * Parses the arguments against four subcommands and returns the run's exit code.
 */
using System.CommandLine;
using ChordClash.Studio.Commands;

return new RootCommand("Makes every picture and sound of Chord Clash.")
{
    new BakeCommand(), new SheetCommand(), new ViewCommand(), new CastCommand(),
}.Parse(args).Invoke();
