using ChordClash.Playtest;

// A copy of the game that does nothing but save scores into a data folder, as the initials screen does, for the tests that need
// another copy beside them:
//     ChordClash.ScoreCopy FOLDER INITIALS FIRST-SCORE SECONDS
// It saves FIRST-SCORE, then every second score above it, for so many seconds (once at least), and writes each score on a line once
// it is saved, or has failed.
//     ChordClash.ScoreCopy FOLDER --hold
// It takes the lock that every save takes, says "held", and lets it go once its standard input ends.
// Errors go to the standard error, and make it end with 1.
if (args is [var holding, "--hold"])
{
    using var holder = new Playthrough(dataFolder: holding);
    using (LockFile.TryTake(Path.Combine(holding, "hall-of-fame.bin")) ?? throw new IOException("The lock is held already."))
    {
        Console.WriteLine("held");
        Console.In.ReadToEnd();
    }
    return 0;
}
if (args is not [var folder, var initials, var first, var seconds])
{
    Console.Error.WriteLine("ChordClash.ScoreCopy FOLDER INITIALS FIRST-SCORE SECONDS | FOLDER --hold");
    return 2;
}

using var game = new Playthrough(dataFolder: folder);
var until = DateTime.UtcNow.AddSeconds(double.Parse(seconds));
int score = int.Parse(first);
do
{
    var table = HallOfFameEntry.Load();
    table.Add(new Entry { Name = initials, Score = score });
    table.Save();
    HallOfFameEntry.FinishSaves(TimeSpan.FromSeconds(30));
    Console.WriteLine(score);
    score += 2;
}
while (DateTime.UtcNow < until);

foreach (var error in game.Errors)
    Console.Error.WriteLine(error.Error is null ? error.Message : $"{error.Message}\n{error.Error}");
return game.Errors.Count == 0 ? 0 : 1;
