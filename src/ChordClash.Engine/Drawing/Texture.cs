using System.Runtime.InteropServices;
using StbImageSharp;

namespace ChordClash.Engine;

/// <summary>A PNG file. Its size is known at once; its pixels are decoded only when something is going to draw them.</summary>
public sealed class Texture
{
    private readonly string? _file;
    private byte[]? _rgba;

    public Texture(int width, int height, byte[] rgba) => (Path, Width, Height, _rgba) = ("", width, height, rgba);

    internal Texture(string path, string file)
    {
        using var stream = File.OpenRead(file);
        var info = ImageInfo.FromStream(stream) ?? throw new MissingAssetException(path + ".png");
        (Path, Width, Height, _file) = (path, info.Width, info.Height, file);
    }

    public string Path { get; }

    public int Width { get; }

    public int Height { get; }

    internal bool IsDecoded => _rgba is not null;

    /// <summary>The last scene, by count, that needs it.</summary>
    internal int LastScene { get; private set; }

    internal ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(Decode());

    internal void KeepUntilScene(int scene) => LastScene = Math.Max(LastScene, scene);

    internal byte[] Decode() => _rgba ??= ImageResult.FromMemory(File.ReadAllBytes(_file!), ColorComponents.RedGreenBlueAlpha).Data;

    internal void Release() => _rgba = null;
}
