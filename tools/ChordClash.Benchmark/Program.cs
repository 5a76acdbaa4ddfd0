using ChordClash.Benchmark;
using ChordClash.Content;

// The bot plays two whole games in the real window. Most of it is skipped through; each stage's most crowded fight is played in real time.
const int Games = 2;

Console.WriteLine("Rehearsing without a window...");
var fights = Rehearsal.BusiestFights(NewGame, Games);
using var game = NewGame();
using var window = new BenchmarkWindow(game, fights);
window.Run();
Console.WriteLine($"{game.Errors.Count} errors");
return Math.Sign(game.Errors.Count);

static Playthrough NewGame() => new Playthrough { Player = new Bot(), Lives = 99 }.Start(GameContent.FirstScene);
