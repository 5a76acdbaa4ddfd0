using ChordClash.Benchmark;
using ChordClash.Content;

// The bot plays two whole games in the real window. Most of it is skipped through; each stage's most crowded fight is played in real time.
// With --boot, the game only starts, to time its first picture beside the yardstick's; with --changes, the bot plays in real time
// from the start through the first changes of scene, six or as many as given; with --starts, through a whole game to the initials
// entry, in real time but for the stages' fights, which it skips through, from some seconds after each stage's start to some
// seconds before its end.
const int Games = 2;
const string LastScene = "hall-of-fame-entry";
TimeSpan afterStart = TimeSpan.FromSeconds(6), beforeEnd = TimeSpan.FromSeconds(4);
int changes = 6;
if (args is not ([] or ["--boot"] or ["--starts"] or ["--changes"] or ["--changes", _])
    || (args is ["--changes", var given] && !(int.TryParse(given, out changes) && changes > 0)))
{
    Console.Error.WriteLine("Usage: ChordClash.Benchmark [--boot | --changes [N] | --starts], N at least 1");
    return 1;
}

if (args is ["--boot"])
{
    using var boot = new BootWindow(() => new Playthrough { Player = new Bot(), Lives = 99 });
    boot.Run();
    boot.Game.Dispose();
    return 0;
}

if (args is ["--starts"])
{
    Console.WriteLine("Rehearsing without a window...");
    var (stages, all) = Rehearsal.Stages(NewGame, LastScene);
    int Steps(TimeSpan time) => (int)(time.TotalSeconds * World.StepsPerSecond);
    var skipped = stages.ConvertAll(stage => (stage.First + Steps(afterStart), stage.End - Steps(beforeEnd)));
    using var played = NewGame();
    using var startsWindow = new ChangesWindow(played, all, skipped);
    startsWindow.Run();
    return 0;
}

if (args is ["--changes", ..])
{
    using var played = NewGame();
    using var changesWindow = new ChangesWindow(played, changes);
    changesWindow.Run();
    return 0;
}

Console.WriteLine("Rehearsing without a window...");
var fights = Rehearsal.BusiestFights(NewGame, Games);
using var game = NewGame();
using var window = new BenchmarkWindow(game, fights);
window.Run();
Console.WriteLine($"{game.Errors.Count} errors");
return Math.Sign(game.Errors.Count);

// Nothing here reads the step meter, whose times would only add to the memory measured.
static Playthrough NewGame() => new Playthrough { Player = new Bot(), Lives = 99, TimesSteps = false }.Start(GameContent.FirstScene);
