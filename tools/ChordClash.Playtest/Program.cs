/*
 * Parses the command line, lets the run or soak command act on it, and returns that command's exit
 * code.
 */
using System.CommandLine;
using ChordClash.Playtest;

return new RootCommand("Plays Chord Clash without a window.") { new RunCommand(), new SoakCommand() }.Parse(args).Invoke();
