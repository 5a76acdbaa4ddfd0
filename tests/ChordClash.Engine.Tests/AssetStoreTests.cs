using System.IO.Compression;
using System.Text;

namespace ChordClash.Engine.Tests;

public sealed class AssetStoreTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("chord-clash-assets-");

    public void Dispose() => _root.Delete(recursive: true);

    [Theory]
    [InlineData("out/game", "", null)]
    [InlineData("out/game", "out/game/assets", "out/game/assets")]
    [InlineData("tree/src/bin", "tree/assets", "tree/assets")]
    [InlineData("tree/src/bin", "tree/assets tree/src/bin/assets", "tree/src/bin/assets")]
    [InlineData("tree-copy/bin", "tree/assets", null)]
    public void AssetsAreTakenFromBesideTheProgramOrItsOwnSourceTreeAndNowhereAbove(string program, string folders, string? found)
    {
        foreach (string folder in folders.Split(' ', StringSplitOptions.RemoveEmptyEntries).Append(program).Append("assets"))
            Directory.CreateDirectory(At(folder));

        var locate = () => AssetStore.Locate(At(program), At("tree"));

        if (found is null)
            Assert.Equal($"The asset \"{At(program)}/assets\" is missing.", Assert.Throws<MissingAssetException>(locate).Message);
        else
            Assert.Equal(At(found + "/x"), locate().PathOf("x"));
    }

    /// <summary>
    /// The engine's file is the same in a build and in a published folder, which must not be told where it was made: the tree's path
    /// may be in it only as the start of a longer one, such as where its debugging symbols were written.
    /// </summary>
    [Fact]
    public void TheEngineDoesNotSayWhereItWasBuilt()
    {
        var tree = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(tree.FullName, "ChordClash.slnx")))
            tree = tree.Parent!;
        byte[] path = Encoding.UTF8.GetBytes(tree.FullName);

        var rest = File.ReadAllBytes(typeof(AssetStore).Assembly.Location).AsSpan();
        for (int at; (at = rest.IndexOf(path)) >= 0; rest = rest[(at + path.Length)..])
            Assert.True(rest[at + path.Length] == Path.DirectorySeparatorChar, $"The engine holds \"{tree.FullName}\" itself.");
    }

    /// <summary>A row's stretches end in two bytes, so a wider picture would be kept wrong: it is refused by its file's name.</summary>
    [Theory]
    [InlineData(65_535, false)]
    [InlineData(65_536, true)]
    [InlineData(70_000, true)]
    public void APictureTooWideToKeepIsRefused(int width, bool isRefused)
    {
        string file = At("wide.png");
        WriteRedPng(file, width);
        var find = () => new AssetStore(_root.FullName).FindTexture("wide");

        if (isRefused)
            Assert.Contains($"\"{file}\"", Assert.Throws<InvalidDataException>(find).Message);
        else
            Assert.Equal(width, find()!.Width);
    }

    /// <summary>One opaque red row; nothing here reads the checksums, so they are left 0.</summary>
    private static void WriteRedPng(string file, int width)
    {
        using var png = new BinaryWriter(File.Create(file));
        png.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        WriteChunk(png, "IHDR"u8, [.. BigEndian(width), .. BigEndian(1), 8, 6, 0, 0, 0]);
        var pixels = new MemoryStream();
        using (var packed = new ZLibStream(pixels, CompressionLevel.Fastest, leaveOpen: true))
        {
            packed.WriteByte(0);
            for (int x = 0; x < width; x++)
                packed.Write([255, 0, 0, 255]);
        }

        WriteChunk(png, "IDAT"u8, pixels.ToArray());
        WriteChunk(png, "IEND"u8, []);
    }

    private static void WriteChunk(BinaryWriter png, ReadOnlySpan<byte> kind, byte[] data)
    {
        png.Write(BigEndian(data.Length));
        png.Write(kind);
        png.Write(data);
        png.Write(0);
    }

    private static byte[] BigEndian(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    private string At(string path) => Path.Combine(_root.FullName, path);
}
