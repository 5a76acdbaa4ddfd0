/*
 * Binds each command's Run to its action, so that the number it returns becomes the exit code: 0
 * when it worked, 1 by way of Fail, which also prints the reason.
 */
using System.CommandLine;

namespace ChordClash.Studio.Commands;

public abstract class StudioCommand : Command
{
    protected StudioCommand(string name, string description)
        : base(name, description) => SetAction(Run);

    protected abstract int Run(ParseResult line);

    protected static Argument<string> PngFile() => new("FILE") { Description = "The PNG file to write." };

    protected static Option<int> Zoom() => new("--zoom") { Description = "How many times to enlarge it.", DefaultValueFactory = _ => 2 };

    protected static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
