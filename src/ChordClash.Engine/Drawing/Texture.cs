namespace ChordClash.Engine;

/// <summary>A PNG file. Its size is known at once; its pixels are decoded, off the main thread, once something may draw them.</summary>
public sealed class Texture
{
    private readonly string? _file;
    private Decoding? _pixels;

    // Whether the pixels needed two bytes a place when last decoded: decoded again, they start so.
    private bool _isWide;

    public Texture(int width, int height, byte[] rgba) =>
        (Path, Width, Height, _pixels) = ("", width, height, Decoding.Done(new IndexedPixels(width, height, [rgba])));

    internal Texture(string path, string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        (Width, Height) = Png.Size(reader.ReadBytes(Png.HeaderLength)) ?? throw new MissingAssetException(path + ".png");
        if (Width > IndexedPixels.MostWidth)
            throw new InvalidDataException($"The picture \"{file}\" is {Width} pixels wide; a row keeps {IndexedPixels.MostWidth} at most.");
        (Path, _file) = (path, file);
    }

    public string Path { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The last scene, by count, that needs it.</summary>
    internal int LastScene { get; private set; }

    /// <summary>How many loaded templates draw it: while any does, it outlives every scene.</summary>
    internal int Claims { get; set; }

    internal void KeepUntilScene(int scene) => LastScene = Math.Max(LastScene, scene);

    internal void BeginDecoding() => _pixels ??= Decoding.Queued(Read);

    /// <summary>Waits for the pixels if they are being decoded, and decodes them at once if nothing has begun.</summary>
    internal IndexedPixels Decode() => (_pixels ??= Decoding.Queued(Read)).Pixels();

    /// <summary>True if it held pixels, whose pooled blocks then go back once they are decoded.</summary>
    internal bool Release()
    {
        var held = _pixels;
        _pixels = null;
        held?.Return();
        return held is not null;
    }

    private IndexedPixels Read()
    {
        var pixels = new IndexedPixels(Width, Height, Png.Rows(File.OpenRead(_file!), Width, Height), _isWide);
        _isWide = pixels.WideBlocks is not null;
        return pixels;
    }
}
