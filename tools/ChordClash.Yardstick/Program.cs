using ChordClash.Yardstick;

// The least that a game of this shape costs on this machine: the window library alone, doing the same kind of work.
if (args is not ([] or ["--seconds", _]) || (args is [_, var given] && !int.TryParse(given, out _)))
{
    Console.Error.WriteLine("Usage: ChordClash.Yardstick [--seconds N]");
    return 1;
}

using var window = new YardstickWindow(args is [_, var seconds] ? int.Parse(seconds) : 10);
window.Run();
return 0;
