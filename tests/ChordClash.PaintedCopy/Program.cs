using ChordClash.Playtest;

// A copy of the game that the bot plays from its start, painted every step as the window paints it, for the tests that watch what
// the runtime does meanwhile:
//     ChordClash.PaintedCopy FRAMES
// Errors go to the standard error, and make it end with 1.
if (args is not [var frames] || !int.TryParse(frames, out int count))
{
    Console.Error.WriteLine("ChordClash.PaintedCopy FRAMES");
    return 2;
}

using var game = new Playthrough { Player = new Bot(), Paints = true, TimesSteps = false };
game.Start(ChordClash.Content.GameContent.FirstScene).Step(count);
Console.WriteLine(string.Join(' ', game.Census.Scenes));
foreach (var error in game.Errors)
    Console.Error.WriteLine($"{error.Message}\n{error.Error}");
return game.Errors.Count == 0 ? 0 : 1;
