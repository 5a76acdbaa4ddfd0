namespace ChordClash.Engine;

/// <summary>A PNG file. Its size is known at once; its pixels are decoded only when something is going to draw them.</summary>
public sealed class Texture
{
    private readonly string? _file;
    private IndexedPixels? _pixels;

    public Texture(int width, int height, byte[] rgba) =>
        (Path, Width, Height, _pixels) = ("", width, height, new IndexedPixels(width * height, [rgba]));

    internal Texture(string path, string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        (Width, Height) = Png.Size(reader.ReadBytes(Png.HeaderLength)) ?? throw new MissingAssetException(path + ".png");
        (Path, _file) = (path, file);
    }

    public string Path { get; }

    public int Width { get; }

    public int Height { get; }

    internal bool IsDecoded => _pixels is not null;

    /// <summary>The last scene, by count, that needs it.</summary>
    internal int LastScene { get; private set; }

    internal void KeepUntilScene(int scene) => LastScene = Math.Max(LastScene, scene);

    internal IndexedPixels Decode() => _pixels ??= new IndexedPixels(Width * Height, Png.Rows(File.ReadAllBytes(_file!), Width, Height));

    internal void Release() => _pixels = null;
}
