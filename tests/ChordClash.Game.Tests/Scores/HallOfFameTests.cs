using System.Text;

namespace ChordClash.Game.Tests;

public sealed class HallOfFameTests : GameTest
{
    private const string Library = "ChordClash, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string Row = "Assets.scripts.featurettes.hallOfFame.Entry";
    private const string List = $"System.Collections.Generic.List`1[[{Row}, {Library}]]";

    private static readonly int[] DefaultScores = [2000, 1200, 1100, 900, 900, 800, 400, 300, 220, 130];

    private string TableFile => Path.Combine(Game.Platform.DataFolder, "hall-of-fame.bin");

    [Fact]
    public void ANewScoreTakesItsPlaceInTheDefaultTableAndIsThereNextTime()
    {
        var table = HallOfFameEntry.Load();
        Assert.Equal(DefaultScores, table.Select(row => row.Score));
        Assert.False(File.Exists(TableFile));
        Assert.True(table.IsElecteableToHallOFame(130));
        Assert.False(table.IsElecteableToHallOFame(129));

        table.Add([new Entry { Name = "LONGNAME", Score = 5000 }, new Entry { Name = "", Score = 1500 }]);
        table.Save();

        var stored = HallOfFameEntry.Load();
        Assert.Equal([5000, 2000, 1500, 1200, 1100, 900, 900, 800, 400, 300], stored.Select(row => row.Score));
        Assert.Equal(["LONG", "KQZ", "    "], stored.Take(3).Select(row => row.Name));
    }

    [Fact]
    public void TheFileIsWrittenRecordForRecord()
    {
        const string Name = "AB";
        new HallOfFameEntry { new Entry { Name = Name, Score = 7 }, new Entry { Name = Name, Score = 6 } }.Save();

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
    public void ACutEmptyOrForeignFileIsKeptAsideAndTheDefaultTableIsUsed()
    {
        byte[] whole = SavedTable();
        new HallOfFameEntry().Save();
        byte[] empty = File.ReadAllBytes(TableFile);
        byte[] foreign = Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(whole).Replace("HallOfFameEntry", "HallOfShameItem"));

        foreach (byte[] damaged in Enumerable.Range(0, whole.Length).Select(length => whole[..length]).Concat([empty, foreign]))
        {
            File.WriteAllBytes(TableFile, damaged);
            Assert.Equal(DefaultScores, HallOfFameEntry.Load().Select(row => row.Score));
            Assert.Equal(damaged, File.ReadAllBytes(TableFile + ".damaged-1"));
            File.Delete(TableFile + ".damaged-1");
        }
    }

    [Fact]
    public void AnyFlippedByteStillLeavesATableToShowAndTheFileWhole()
    {
        byte[] whole = SavedTable();
        foreach (byte flip in (byte[])[0x01, 0x7F, 0xFF])
        {
            for (int i = 0; i < whole.Length; i++)
            {
                byte[] flipped = [.. whole[..i], (byte)(whole[i] ^ flip), .. whole[(i + 1)..]];
                File.WriteAllBytes(TableFile, flipped);
                Assert.InRange(HallOfFameEntry.Load().Count, 1, 10);

                // Read as it is, or kept aside whole.
                Assert.Equal(flipped, File.ReadAllBytes(File.Exists(TableFile) ? TableFile : TableFile + ".damaged-1"));
                File.Delete(TableFile + ".damaged-1");
            }
        }
    }

    [Fact]
    public void ASaveThatFailsLeavesTheStoredTableWhole()
    {
        byte[] before = SavedTable();
        Directory.CreateDirectory(TableFile + ".tmp");

        new HallOfFameEntry { new Entry { Name = "NEW", Score = 1 } }.Save();

        Assert.Equal(before, File.ReadAllBytes(TableFile));
    }

    [Fact]
    public void ASaveThatWasKilledLeavesTheLastTableAndTheNextSaveGoesThrough()
    {
        byte[] before = SavedTable();
        File.WriteAllBytes(TableFile + ".tmp", before[..(before.Length / 2)]);
        var table = HallOfFameEntry.Load();
        Assert.Equal(9000, table[0].Score);

        table.Add(new Entry { Name = "NEW", Score = 9500 });
        table.Save();

        Assert.Equal([9500, 9000], HallOfFameEntry.Load().Take(2).Select(row => row.Score));
        Assert.Equal([TableFile], Directory.GetFiles(Game.Platform.DataFolder));
    }

    private static byte[] Bytes(params Field[] fields) => [.. fields.SelectMany(field => field.Bytes)];

    private byte[] SavedTable()
    {
        var table = HallOfFameEntry.Load();
        table.Add(new Entry { Name = "ME", Score = 9000 });
        table.Save();
        return File.ReadAllBytes(TableFile);
    }

    /// <summary>Bytes as they stand, a 32-bit integer, or a text after its length.</summary>
    private sealed class Field : IEnumerable<byte>
    {
        public List<byte> Bytes { get; } = [];

        public static implicit operator Field(int value) => [.. BitConverter.GetBytes(value)];

        public static implicit operator Field(string text) => text.Length < 128
            ? [(byte)text.Length, .. Encoding.ASCII.GetBytes(text)]
            : [(byte)(text.Length | 128), (byte)(text.Length >> 7), .. Encoding.ASCII.GetBytes(text)];

        public void Add(byte value) => Bytes.Add(value);

        public IEnumerator<byte> GetEnumerator() => Bytes.GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
