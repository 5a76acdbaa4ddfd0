using ChordClash.Yardstick;

// The least that a game of this shape costs on this machine: the window library alone, doing the same kind of work.
// It runs a second at least: with none it would leave before its first picture.
int seconds = 10;
if (args is not ([] or ["--seconds", _]) || (args is [_, var given] && !(int.TryParse(given, out seconds) && seconds > 0)))
{
    Console.Error.WriteLine("Usage: ChordClash.Yardstick [--seconds N], N at least 1");
    return 1;
}

using var window = new YardstickWindow(seconds);
window.Run();
return 0;
