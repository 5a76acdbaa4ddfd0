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

    private string At(string path) => Path.Combine(_root.FullName, path);
}
