/*
 * Checks the table of best scores from the rows that a player sees down to the bytes of its file.
 * Saves are finished in the background, so a test calls AwaitSaves before it reads the file, while
 * Load shows saved scores at once. Content that makes no valid table is moved to a ".damaged-1"
 * name, and a file that cannot be read stays where it is; either way the default rows are shown.
 * Hand-made files are put together from Field values, and OtherCopy and LockHolder act as further
 * copies of the game at work in the same folder.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.Versioning;
using System.Text;

namespace ChordClash.Game.Tests;

public sealed class HallOfFameTests : GameTest
{
    /// <summary>
    /// These names are text inside the saved file, not types to look up. They have to match the
    /// file letter for letter, whatever the types in the code are called.
    /// </summary>
    private const string Library = "ChordClash, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string Row = "Assets.scripts.featurettes.hallOfFame.Entry";
    private const string List = $"System.Collections.Generic.List`1[[{Row}, {Library}]]";

    /// <summary>
    /// Ten rows, a full table, from best to worst: a higher score pushes the 130 out.
    /// </summary>
    private static readonly int[] DefaultScores = [2000, 1200, 1100, 900, 900, 800, 400, 300, 220, 130];

    /// <summary>
    /// Worked out at each use, because a test may replace the game with one that has another data
    /// folder.
    /// </summary>
    private string TableFile => Path.Combine(Game.Platform.DataFolder, "hall-of-fame.bin");

    [Fact]
    public void ANewScoreTakesItsPlaceInTheDefaultTableAndIsThereNextTime()
    {
        var table = HallOfFameEntry.Load();
        Assert.Equal(DefaultScores, table.Select(row => row.Score));
        Assert.False(File.Exists(TableFile));
        // A score equal to the lowest row is let in, so 130 qualifies and 129 does not.
        Assert.True(table.IsElecteableToHallOFame(130));
        Assert.False(table.IsElecteableToHallOFame(129));

        table.Add([new Entry { Name = "LONGNAME", Score = 5000 }, new Entry { Name = "", Score = 1500 }]);
        table.Save();

        // Read without AwaitSaves, so this holds whether or not the file has been written yet. The
        // two new rows push 220 and 130 out of the ten, and the empty name comes back as four
        // spaces.
        var stored = HallOfFameEntry.Load();
        Assert.Equal([5000, 2000, 1500, 1200, 1100, 900, 900, 800, 400, 300], stored.Select(row => row.Score));
        Assert.Equal(["LONG", "KQZ", "    "], stored.Take(3).Select(row => row.Name));
    }

    /// <summary>Four characters as a player sees them, however many halves or marks each is written with, and never half of one.</summary>
    [Theory]
    [InlineData("LONGNAME", "LONG")]
    [InlineData("ABC😀", "ABC😀")]
    [InlineData("ABCD😀", "ABCD")]
    [InlineData("😀😀😀😀😀", "😀😀😀😀")]
    [InlineData("e\u0301e\u0301e\u0301e\u0301e\u0301", "e\u0301e\u0301e\u0301e\u0301")]
    public void ANameIsCutToItsFirstFourCharactersAndReadBackAsCut(string given, string kept)
    {
        // A cut by UTF-16 units would fail here: "ABC😀" has five of them, so four would end in the
        // middle of the emoji, and four accented letters take eight.
        new HallOfFameEntry { new Entry { Name = given, Score = 7 } }.Save();
        Assert.Equal(kept, Assert.Single(HallOfFameEntry.Load()).Name);
    }

    /// <summary>A name that the file cannot hold as it is, such as one with a lone half of a character, is stored otherwise.</summary>
    [Fact]
    public void AListedRowIsKnownAgainByTheFormInWhichItWasStored()
    {
        // Each round loads what the last one stored and merges the same row again. If the given
        // name were compared with its stored form as it stands, the rounds would leave three rows
        // of 700 and not one.
        for (int start = 0; start < 3; start++)
        {
            var table = HallOfFameEntry.Load();
            table.Merge([new Entry { Name = "AB\uD83D", Score = 700 }]);
            table.Save();
        }
        Assert.Equal(1, HallOfFameEntry.Load().Count(row => row.Score == 700));
    }

    [Fact]
    public void TheFirstScoreOfANewPlayerIsSavedIntoAFolderThatIsNotThereYet()
    {
        string home = Directory.CreateTempSubdirectory("chord-clash-home-").FullName;
        try
        {
            Use(new Playthrough(dataFolder: Path.Combine(home, "ChordClash")));
            var table = HallOfFameEntry.Load();
            table.Add(new Entry { Name = "NEW", Score = 9500 });
            table.Save();
            AwaitSaves();

            // Reads the file itself, since Load could show the score without it ever having
            // reached the disk.
            Assert.Equal(9500, HallOfFameFormat.Read(File.ReadAllBytes(TableFile))[0].Score);
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    [Fact]
    public void TheFileIsWrittenRecordForRecord()
    {
        // Both rows share one string, so the file holds its text once, as object 7, and the second
        // row only refers to it.
        const string Name = "AB";
        new HallOfFameEntry { new Entry { Name = Name, Score = 7 }, new Entry { Name = Name, Score = 6 } }.Save();
        AwaitSaves();

        // A value in brackets is written as single bytes and a bare number as four. The list's
        // fields give 2 rows and its array has room for 4, which is why one record for two empty
        // slots follows the references to rows 5 and 6.
        byte[] expected = Bytes(
            [0], 1, -1, 1, 0,
            [12], 2, Library,
            [5], 1, "Assets.scripts.featurettes.hallOfFame.HallOfFameEntry", 1, "_innerList", [3], List, 2, [9], 3,
            [4], 3, List, 3, "_items", "_size", "_version", [4, 0, 0], Row + "[]", 2, [8, 8], [9], 4, 2, 0,
            [7], 4, [0], 1, 4, [4], Row, 2, [9], 5, [9], 6, [13, 2],
            [5], 5, Row, 2, "_name", "<Score>k__BackingField", [1, 0, 8], 2, [6], 7, Name, 7,
            [1], 6, 5, [9], 7, 6,
            [11]);
        Assert.Equal(expected, File.ReadAllBytes(TableFile));
        Assert.Equal([(Name, 7), (Name, 6)], HallOfFameEntry.Load().Select(row => (row.Name!, row.Score)));
    }

    [Fact]
    public void ATableSavedByAnEarlierBuildIsReadAndSavedAgainByteForByte()
    {
        byte[] earlier = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Scores", "earlier-table.bin"));
        File.WriteAllBytes(TableFile, earlier);

        var table = HallOfFameEntry.Load();
        table.Save();
        AwaitSaves();

        // The table's own 9000 stands before nine of the defaults; the tenth, 130, has dropped
        // out.
        Assert.Equal([9000, .. DefaultScores[..^1]], table.Select(row => row.Score));
        Assert.Equal(["ME", "KQZ", "RVB", "QV!"], table.Take(4).Select(row => row.Name));
        Assert.Equal(earlier, File.ReadAllBytes(TableFile));
    }

    [Fact]
    public void ATableThatAnotherProgramWroteIsReadAsItStands()
    {
        // Five rows in an array with room for 64. A missing name stays null and accents and lower
        // case are kept, but an empty name is read as four spaces.
        File.WriteAllBytes(TableFile, Table(5, 64, ("Zoë", 900), ("a", 800), (null, 700), ("", 600), ("    ", 0)));

        Assert.Equal(
            [("Zoë", 900), ("a", 800), (null, 700), ("    ", 600), ("    ", 0)],
            HallOfFameEntry.Load().Select(row => (row.Name, row.Score)));
        Assert.False(File.Exists(TableFile + ".damaged-1"));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    [InlineData(3, -2147444888)]
    public void ATableThatNoProgramWouldHaveWrittenIsSetAside(int count, int secondScore)
    {
        // Three rows are written in every case. A count of 2 leaves one of them out, a count of 4
        // takes in an empty slot, and where the count is right the second score is negative.
        byte[] damaged = Table(count, 16, ("AAA", 300), ("BBB", secondScore), ("CCC", 100));
        File.WriteAllBytes(TableFile, damaged);

        Assert.Equal(DefaultScores, HallOfFameEntry.Load().Select(row => row.Score));
        AwaitSaves();
        // What was set aside must be the file as it was, byte for byte, so that nothing in it is
        // lost.
        Assert.Equal(damaged, File.ReadAllBytes(TableFile + ".damaged-1"));
    }

    [Fact]
    public void ACutEmptyOrForeignFileIsKeptAsideAndTheDefaultTableIsUsed()
    {
        byte[] whole = SavedTable();

        // One that the game no longer writes.
        byte[] empty = Table(0, 0);
        // Latin-1 turns every byte into one character and back, so the replacement harms no other
        // byte. Both names have 15 letters, which keeps the stored length right and leaves the
        // foreign name as the only fault.
        byte[] foreign = Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(whole).Replace("HallOfFameEntry", "HallOfShameItem"));

        // Cuts the table at every length from 0 bytes to one short of whole, then adds the empty
        // and the foreign one.
        foreach (byte[] damaged in Enumerable.Range(0, whole.Length).Select(length => whole[..length]).Concat([empty, foreign]))
        {
            File.WriteAllBytes(TableFile, damaged);
            Assert.Equal(DefaultScores, HallOfFameEntry.Load().Select(row => row.Score));
            AwaitSaves();
            Assert.Equal(damaged, File.ReadAllBytes(TableFile + ".damaged-1"));
            // Frees the number 1, so that the next round's file is set aside under the same name.
            File.Delete(TableFile + ".damaged-1");
        }
    }

    [Fact]
    public void AnyFlippedByteStillLeavesATableToShowAndTheFileWhole()
    {
        byte[] whole = SavedTable();
        // The masks turn over the lowest bit, all bits but the highest, and all eight.
        foreach (byte flip in (byte[])[0x01, 0x7F, 0xFF])
        {
            for (int i = 0; i < whole.Length; i++)
            {
                byte[] flipped = [.. whole[..i], (byte)(whole[i] ^ flip), .. whole[(i + 1)..]];
                File.WriteAllBytes(TableFile, flipped);
                // A flipped byte may still give a valid table, so only the size is checked: never
                // empty and never more than ten rows.
                Assert.InRange(HallOfFameEntry.Load().Count, 1, 10);
                AwaitSaves();

                // Read as it is, or kept aside whole.
                Assert.Equal(flipped, File.ReadAllBytes(File.Exists(TableFile) ? TableFile : TableFile + ".damaged-1"));
                // Does nothing when the flipped file was read as it is, since deleting a file that
                // is not there is no error.
                File.Delete(TableFile + ".damaged-1");
            }
        }
    }

    [Theory]
    [InlineData("a folder in the table's place")]
    [InlineData("a data folder that the player cannot write")]
    [InlineData("a data folder that cannot be made")]
    [SupportedOSPlatform("linux")]
    public void ASaveThatFailsSaysWhichFileAndWhyAndLeavesTheFolderAsItWas(string trouble)
    {
        // /dev/null is no folder, so none can be made beneath it, whoever runs the test.
        if (trouble == "a data folder that cannot be made")
            Use(new Playthrough(dataFolder: "/dev/null/ChordClash"));
        else if (trouble == "a folder in the table's place")
            Directory.CreateDirectory(TableFile);
        else
            SavedTable();
        // Taken before the folder's rights are withdrawn, to show afterwards that the failed save
        // left no temporary file behind.
        var before = Directory.Exists(Game.Platform.DataFolder) ? Directory.GetFileSystemEntries(Game.Platform.DataFolder) : [];
        byte[]? table = File.Exists(TableFile) ? File.ReadAllBytes(TableFile) : null;
        if (trouble == "a data folder that the player cannot write")
            File.SetUnixFileMode(Game.Platform.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var errors = SavedAsAPlayer("NEW", 1);
        // The right to write comes back before the assertions, so that a failed one does not leave
        // a folder that cannot be cleaned up.
        if (trouble == "a data folder that the player cannot write")
            File.SetUnixFileMode(Game.Platform.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        string error = Assert.Single(errors);
        Assert.StartsWith($"The hall of fame could not be saved to \"{TableFile}\": ", error);
        Assert.Matches("denied|directory|part of the path", error);
        if (Directory.Exists(Game.Platform.DataFolder))
            Assert.Equal(before, Directory.GetFileSystemEntries(Game.Platform.DataFolder));
        if (table is not null)
            Assert.Equal(table, File.ReadAllBytes(TableFile));
    }

    [Fact]
    public void ASaveThatWasKilledLeavesTheLastTableAndWhatItLeftIsRemovedNextTime()
    {
        byte[] before = SavedTable();
        // A live process whose id goes into the name of a temporary file, which makes that file
        // look like a save still under way.
        using var otherCopy = Process.Start("sleep", "60");
        // No running process has this id, so the file counts as left by a save that was killed.
        string killed = $"{TableFile}.{int.MaxValue}-3.tmp";
        string underWay = $"{TableFile}.{otherCopy.Id}-3.tmp";
        File.WriteAllBytes(killed, before[..(before.Length / 2)]);
        File.WriteAllBytes(underWay, before[..(before.Length / 3)]);
        var table = HallOfFameEntry.Load();
        Assert.Equal(9000, table[0].Score);
        // Load has removed the leftover of the dead process and spared the one whose process still
        // runs.
        Assert.Equal([TableFile, underWay], Directory.GetFiles(Game.Platform.DataFolder).Order());

        table.Add(new Entry { Name = "NEW", Score = 9500 });
        table.Save();
        AwaitSaves();
        otherCopy.Kill();
        // Waits until the process is really gone, since the Load below removes its file only if
        // its id is no longer in use.
        otherCopy.WaitForExit();

        Assert.Equal([9500, 9000], HallOfFameEntry.Load().Take(2).Select(row => row.Score));
        Assert.Equal([TableFile], Directory.GetFiles(Game.Platform.DataFolder));
    }

    [Fact]
    public void WhatAKilledSaveLeftIsDeletedAsTheGameStarts()
    {
        SavedTable();
        // One leftover of each kind: a half-made table, a lock, and a temporary file of
        // instance.bin, which is not the table's.
        string[] killed =
        [
            $"{TableFile}.{int.MaxValue}-3.tmp", $"{TableFile}.lock", Path.Combine(Game.Platform.DataFolder, $"instance.bin.{int.MaxValue}-1.tmp"),
        ];
        foreach (string file in killed)
            File.WriteAllBytes(file, [1, 2, 3]);

        Game.Start(SceneNames.Boot);

        Assert.Equal([TableFile], Directory.GetFileSystemEntries(Game.Platform.DataFolder));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void ALockLeftWhereThePlayerCannotTakeItStopsNoLoad()
    {
        SavedTable();
        File.WriteAllBytes(TableFile + ".lock", []);
        // The player may read this lock but not write to it. Load has to bring the table all the
        // same and leave the lock in place.
        File.SetUnixFileMode(TableFile + ".lock", UnixFileMode.UserRead);

        SpecialFiles.AsAPlayer(() => Assert.Equal(9000, HallOfFameEntry.Load()[0].Score));
        Assert.True(File.Exists(TableFile + ".lock"));
    }

    // glibc before 2.28 and musl before 1.2.5 lack statx, and macOS has none: the game calls the C library only through the native
    // part of a maintained library, built for each system, whose imports are read here for every Linux that the game is built for.
    [Theory]
    [InlineData("linux-x64")]
    [InlineData("linux-arm64")]
    public void TheFilesAreReadAndSavedWhereTheCLibraryHasNoStatx(string system)
    {
        // Looks for methods bound to native libraries in the game's own assembly. DeclaredOnly
        // lists each one under the type that declares it.
        var ownImports = typeof(HallOfFameEntry).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(method => method.Attributes.HasFlag(MethodAttributes.PinvokeImpl));
        Assert.Empty(ownImports.Select(method => $"{method.DeclaringType}.{method.Name}"));

        var imports = NativeImports(Path.Combine(AppContext.BaseDirectory, "runtimes", system, "native", "libMono.Unix.so"));
        // Shows that the import list was really read; an empty one would pass the next check
        // without proving anything.
        Assert.Contains("open", imports);
        Assert.DoesNotContain(imports, name => name.StartsWith("statx", StringComparison.Ordinal));
    }

    [Fact]
    public void LinksToNowhereAtTheLocksNamesLeadNothingOutsideTheFolderAndTheScoreIsSaved()
    {
        var outside = Directory.CreateTempSubdirectory("chord-clash-outside-");
        try
        {
            Directory.CreateDirectory(Game.Platform.DataFolder);
            // The links' targets do not exist, so opening a lock through its link in order to
            // create it would make a file in the outside folder.
            File.CreateSymbolicLink(TableFile + ".lock", Path.Combine(outside.FullName, "table"));
            File.CreateSymbolicLink(Path.Combine(Game.Platform.DataFolder, "instance.bin.lock"), Path.Combine(outside.FullName, "instance"));

            Game.Start(SceneNames.Boot);
            SavedTable();

            Assert.Empty(outside.GetFileSystemInfos());
            Assert.Equal(9000, HallOfFameEntry.Load()[0].Score);
        }
        finally
        {
            outside.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("a folder", "Move it away")]
    [InlineData("a file that the player cannot open", "Delete it")]
    [SupportedOSPlatform("linux")]
    public void WhatStandsAtTheLocksNameIsNamedInTheLogWithWhatToDo(string planted, string advice)
    {
        byte[] before = SavedTable();
        string lockFile = TableFile + ".lock";
        if (planted == "a folder")
            Directory.CreateDirectory(lockFile);
        else
            File.WriteAllBytes(lockFile, []);
        // With no rights left, a player cannot open the file, though it is empty and nobody holds
        // it.
        File.SetUnixFileMode(lockFile, UnixFileMode.None);

        string error = Assert.Single(SavedAsAPlayer("NEW", 9500));
        Assert.Contains($"\"{lockFile}\" stands where every save takes its lock", error);
        Assert.Contains(advice, error);
        Assert.Equal(before, File.ReadAllBytes(TableFile));
    }

    // Windows refuses a lock file that its holder has just let go, which goes as soon as it is closed, or one that a scanner reads.
    [Fact]
    [SupportedOSPlatform("linux")]
    public void ALockFileRefusedAsOnWindowsIsHeldAndOnlyAFolderStandsInTheWay()
    {
        string lockFile = TableFile + ".lock";
        Directory.CreateDirectory(Game.Platform.DataFolder);
        File.WriteAllBytes(lockFile, []);
        File.SetUnixFileMode(lockFile, UnixFileMode.None);
        // Null stands for a lock that is held, which may come free later. A folder throws, because
        // no amount of waiting would clear it.
        SpecialFiles.AsAPlayer(() => Assert.Null(LockFile.TryTakeShared(lockFile)));

        File.Delete(lockFile);
        Directory.CreateDirectory(lockFile);
        Assert.Contains("Move it away", Assert.Throws<IOException>(() => LockFile.TryTakeShared(lockFile)).Message);
    }

    [Fact]
    public void ScoresSavedWhileAnotherCopyHoldsTheLockAreShownAtOnceAndWrittenOnceItLetsGo()
    {
        byte[] before = SavedTable();
        using (var otherCopy = new LockHolder(Game.Platform.DataFolder))
        {
            foreach (int score in (int[])[9500, 9600])
            {
                // The second round loads the first round's score although it is not on the disk
                // yet, so both end up in the table.
                var table = HallOfFameEntry.Load();
                table.Add(new Entry { Name = "NEW", Score = score });
                table.Save();
            }
            Assert.Equal([9600, 9500, 9000], HallOfFameEntry.Load().Take(3).Select(row => row.Score));
            // Gives a save that ignores the lock the time to show itself in the file.
            Thread.Sleep(200);
            Assert.Equal(before, File.ReadAllBytes(TableFile));
            // The lock has to be let go first, since the saves that AwaitSaves waits for cannot be
            // written while it is held.
            otherCopy.LetGo();
            AwaitSaves();
        }
        Assert.Equal([9600, 9500, 9000], HallOfFameFormat.Read(File.ReadAllBytes(TableFile)).Take(3).Select(row => row.Score));

        using (new LockHolder(Game.Platform.DataFolder))
        {
            new HallOfFameEntry { new Entry { Name = "OUT", Score = 9700 } }.Save();
            // The lock is held for longer than these 200 milliseconds, so the save is given up
            // with an error and 9700 never reaches the file.
            HallOfFameEntry.FinishSaves(TimeSpan.FromMilliseconds(200));
        }
        Assert.Contains("the game was closed while another copy held", Assert.Single(TakeErrors()));
        Assert.Equal(9600, HallOfFameEntry.Load()[0].Score);
    }

    [Fact]
    public void TwoCopiesSavingInTurnKeepTheTenBestOfAllTheirScoresAndLeaveNothingElse()
    {
        string folder = Game.Platform.DataFolder;
        using var first = new OtherCopy(folder, "ONE", 1001, seconds: 4);
        using var second = new OtherCopy(folder, "TWO", 1000, seconds: 4);
        var saved = first.Saved().Select(score => ("ONE", score)).Concat(second.Saved().Select(score => ("TWO", score))).ToList();

        // With fewer saves the two copies might hardly have met, and the checks below would say
        // little.
        Assert.True(saved.Count > 40, $"Only {saved.Count} saves.");
        // The best ten of everything that either copy reports as saved must be the table. A save
        // that overwrote the other copy's rows would leave a gap.
        Assert.Equal(saved.OrderByDescending(row => row.score).Take(10), HallOfFameEntry.Load().Select(row => (row.Name!, row.Score)));
        Assert.Equal([TableFile], Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void ACopyThatReadADamagedTableNeverSetsAsideAGoodOneThatAnotherPutInItsPlace()
    {
        byte[] damaged = SavedTable()[..100];
        string folder = Game.Platform.DataFolder;
        using var first = new OtherCopy(folder, "ONE", 1001, seconds: 3);
        using var second = new OtherCopy(folder, "TWO", 1000, seconds: 3);

        // As a program that knows nothing of the copies' lock would.
        while (!first.HasEnded || !second.HasEnded)
        {
            File.WriteAllBytes($"{TableFile}.planted", damaged);
            // Moved into place whole, so a copy finds either the damaged table or a good one and
            // never a file half written.
            File.Move($"{TableFile}.planted", TableFile, overwrite: true);
            Thread.Sleep(20);
        }
        first.Saved();
        second.Saved();

        var setAside = Directory.GetFiles(folder, "hall-of-fame.bin.damaged-*");
        Assert.NotEmpty(setAside);
        // A good table among these would mean that a copy judged one file and then moved away
        // another that had taken its place.
        Assert.All(setAside, file => Assert.Equal(damaged, File.ReadAllBytes(file)));
    }

    [Theory]
    [InlineData("another copy's save")]
    [InlineData("a link")]
    public void ASaveWritesAFileOfItsOwnAndNeverThroughWhatLiesInItsWay(string planted)
    {
        byte[] before = SavedTable();
        string outside = Path.Combine(Game.Platform.DataFolder, "precious");
        File.WriteAllText(outside, "precious");
        if (planted == "a link")
            File.CreateSymbolicLink(TableFile + ".tmp", outside);
        else
            File.WriteAllBytes(TableFile + ".tmp", before[..(before.Length / 2)]);

        var table = HallOfFameEntry.Load();
        table.Add(new Entry { Name = "NEW", Score = 9500 });
        table.Save();
        AwaitSaves();

        Assert.Equal("precious", File.ReadAllText(outside));
        Assert.Equal(planted == "a link" ? outside : null, new FileInfo(TableFile + ".tmp").LinkTarget);
        if (planted != "a link")
            Assert.Equal(before[..(before.Length / 2)], File.ReadAllBytes(TableFile + ".tmp"));
        // A link moved into the table's place would show here.
        Assert.Null(new FileInfo(TableFile).LinkTarget);
        Assert.Equal(9500, HallOfFameEntry.Load()[0].Score);
        // The table, the planted file and "precious"; the save's own temporary file and its lock
        // are gone.
        Assert.Equal(3, Directory.GetFileSystemEntries(Game.Platform.DataFolder).Length);
    }

    [Theory]
    [InlineData("unreadable")]
    [InlineData("a link to itself")]
    [InlineData("a pipe")]
    [InlineData("endless")]
    [InlineData("too large")]
    [SupportedOSPlatform("linux")]
    public void AFileThatCannotBeReadIsLeftAsItIsAndNoSaveReplacesIt(string trouble)
    {
        byte[] whole = SavedTable();
        switch (trouble)
        {
            case "unreadable":
                File.SetUnixFileMode(TableFile, UnixFileMode.None);
                break;
            case "a link to itself":
                File.Delete(TableFile);
                // Following this link never arrives anywhere, so opening it fails.
                File.CreateSymbolicLink(TableFile, TableFile);
                break;
            case "a pipe":
                File.Delete(TableFile);
                // Opening a pipe for reading normally waits for a writer, and none comes here: a
                // plain read would hang the game.
                SpecialFiles.MakePipe(TableFile);
                break;
            case "endless":
                File.Delete(TableFile);
                // The device yields zeros without end, so a reader that goes on to the end of the
                // file would never return.
                File.CreateSymbolicLink(TableFile, "/dev/zero");
                break;
            case "too large":
                // Begins with a good table, so it must be the size that has it refused, not the
                // content.
                File.WriteAllBytes(TableFile, [.. whole, .. new byte[64 * 1024]]);
                break;
        }
        var status = Status();

        SpecialFiles.AsAPlayer(() => Assert.Equal(DefaultScores, HallOfFameEntry.Load().Select(row => row.Score)));
        var errors = SavedAsAPlayer("NEW", 9500);

        Assert.Equal(status, Status());
        // Nothing was set aside either: a file that could not be read is not taken for a damaged
        // one.
        Assert.Equal([TableFile], Directory.GetFileSystemEntries(Game.Platform.DataFolder));
        Assert.Contains($"\"{TableFile}\"", Assert.Single(errors));

        (string? Link, UnixFileMode Mode, long Length) Status() =>
            new FileInfo(TableFile) is var file ? (file.LinkTarget, file.UnixFileMode, file.Length) : default;
    }

    /// <summary>The names of the functions that a 64-bit ELF library takes from others.</summary>
    private static List<string> NativeImports(string library)
    {
        byte[] elf = File.ReadAllBytes(library);
        // Word reads eight bytes and Half four, or two on request, in the byte order of the
        // machine that runs the test, which has to be the library's as well.
        long Word(long at) => BitConverter.ToInt64(elf, (int)at);
        int Half(long at, int size = 4) => size == 2 ? BitConverter.ToUInt16(elf, (int)at) : BitConverter.ToInt32(elf, (int)at);

        // The header holds the offset of the section table at 0x28, the size of an entry at 0x3A
        // and their number at 0x3C.
        long sections = Word(0x28);
        var headers = Enumerable.Range(0, Half(0x3C, 2)).Select(i => sections + i * Half(0x3A, 2)).ToList();
        // Type 11 is the table of dynamic symbols. Its link field at 0x28 gives the index of the
        // section that holds the symbols' names.
        long symbols = headers.Single(header => Half(header + 4) == 11);
        long names = Word(headers[Half(symbols + 0x28)] + 0x18);
        var imports = new List<string>();
        for (long at = Word(symbols + 0x18); at < Word(symbols + 0x18) + Word(symbols + 0x20); at += 24)
        {
            // A symbol with section 0 is defined elsewhere and so is an import. The second test
            // skips entries without a name, such as the first of the table.
            if (Half(at + 6, 2) == 0 && Half(at) != 0)
                imports.Add(Encoding.ASCII.GetString(elf.AsSpan((int)(names + Half(at))).ToArray().TakeWhile(b => b != 0).ToArray()));
        }
        return imports;
    }

    private static byte[] Bytes(params Field[] fields) => [.. fields.SelectMany(field => field.Bytes)];

    /// <summary>A table as another program may write it, with a count and room of its own and a record for each empty slot.</summary>
    private static byte[] Table(int count, int slots, params (string? Name, int Score)[] rows)
    {
        List<Field> fields =
        [
            [0], 1, -1, 1, 0,
            [12], 2, Library,
            [5], 1, "Assets.scripts.featurettes.hallOfFame.HallOfFameEntry", 1, "_innerList", [3], List, 2, [9], 3,
            [4], 3, List, 3, "_items", "_size", "_version", [4, 0, 0], Row + "[]", 2, [8, 8], [9], 4, count, 7,
            [7], 4, [0], 1, slots, [4], Row, 2,
        ];
        // The array refers to its rows by object number, counted from 5, so the rows written below
        // must carry the same numbers.
        foreach (var (i, _) in rows.Index())
            fields.AddRange([[9], 5 + i]);
        // One record for each empty slot: five rows with room for 64 give 59 of them. Fewer slots
        // than rows would throw here.
        fields.AddRange(Enumerable.Repeat<Field>([10], slots - rows.Length));
        foreach (var (i, (name, score)) in rows.Index())
        {
            // The first row brings the description of its class, and the later ones point back to
            // row 5 for it.
            fields.AddRange(i == 0 ? [[5], 5, Row, 2, "_name", "<Score>k__BackingField", [1, 0, 8], 2] : [[1], 5 + i, 5]);
            // Texts are numbered from 100, clear of the rows' own numbers in tables as small as
            // these.
            fields.AddRange(name is null ? [[10]] : [[6], 100 + i, name]);
            fields.Add(score);
        }
        fields.Add([11]);
        return Bytes([.. fields]);
    }

    private byte[] SavedTable()
    {
        // The 9000 lands on top of the rows that are there already, and tests look for it in first
        // place to know this table again.
        var table = HallOfFameEntry.Load();
        table.Add(new Entry { Name = "ME", Score = 9000 });
        table.Save();
        AwaitSaves();
        return File.ReadAllBytes(TableFile);
    }

    /// <summary>The errors that another copy of the game logged as it saved the score, run as a player whom the files' modes bind.</summary>
    private List<string> SavedAsAPlayer(string initials, int score)
    {
        using var player = new OtherCopy(Game.Platform.DataFolder, initials, score, asAPlayer: true);
        return player.Errors();
    }

    /// <summary>Bytes as they stand, a 32-bit integer, or a text after its length.</summary>
    private sealed class Field : IEnumerable<byte>
    {
        public List<byte> Bytes { get; } = [];

        public static implicit operator Field(int value) => [.. BitConverter.GetBytes(value)];

        /// <summary>
        /// A length below 128 takes one byte. A longer one takes two, the low seven bits with the
        /// high bit set and then the rest, which is enough up to 16383. The list's type name has
        /// 147 bytes: 147 is 128 + 19, so it is written as 19 with the high bit set, then 1.
        /// </summary>
        public static implicit operator Field(string text) => Encoding.UTF8.GetBytes(text) is var bytes && bytes.Length < 128
            ? [(byte)bytes.Length, .. bytes]
            : [(byte)(bytes.Length | 128), (byte)(bytes.Length >> 7), .. bytes];

        /// <summary>
        /// Add and the enumerator are what let a bracketed list become a Field. The brackets
        /// therefore count: [5] is a single byte, while a bare 5 goes through the conversion above
        /// and becomes four.
        /// </summary>
        public void Add(byte value) => Bytes.Add(value);

        public IEnumerator<byte> GetEnumerator() => Bytes.GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
