using System.Runtime.InteropServices;
using ChordClash.Playtest;

// A copy of the game that does nothing but save scores into a data folder, as the initials screen does, for the tests that need
// another copy beside them:
//     ChordClash.ScoreCopy FOLDER INITIALS FIRST-SCORE SECONDS [--c-library-without-statx]
// It saves FIRST-SCORE, then every second score above it, for so many seconds (once at least), and writes each saved score on a line.
// Errors go to the standard error, and make it end with 1.
if (args is not [var folder, var initials, var first, var seconds, .. var options])
{
    Console.Error.WriteLine("ChordClash.ScoreCopy FOLDER INITIALS FIRST-SCORE SECONDS [--c-library-without-statx]");
    return 2;
}
if (options.Contains("--c-library-without-statx"))
{
    // As on a C library that lacks the export, such as glibc before 2.28 or musl before 1.2.5. The stand-in is the program loader,
    // which exports almost nothing and needs no other library, so that no export is found through it.
    string standIn = RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "ld-linux-aarch64.so.1" : "ld-linux-x86-64.so.2";
    NativeLibrary.SetDllImportResolver(
        typeof(HallOfFameEntry).Assembly,
        (name, _, _) => name == "libc" ? NativeLibrary.Load(standIn) : IntPtr.Zero);
}

using var game = new Playthrough(dataFolder: folder);
var until = DateTime.UtcNow.AddSeconds(double.Parse(seconds));
int score = int.Parse(first);
do
{
    var table = HallOfFameEntry.Load();
    table.Add(new Entry { Name = initials, Score = score });
    table.Save();
    Console.WriteLine(score);
    score += 2;
}
while (DateTime.UtcNow < until);

foreach (var error in game.Errors)
    Console.Error.WriteLine($"{error.Message}\n{error.Error}");
return game.Errors.Count == 0 ? 0 : 1;
