using System.Runtime;

namespace ChordClash.Engine;

/// <summary>The baked files of one folder, each read once. A path has forward slashes and no extension.</summary>
public sealed class AssetStore(string folder)
{
    private const string AssetsFolder = "assets";
    private const string SourceTreeKey = "ChordClash.SourceTree";

    private readonly Dictionary<string, Texture?> _textures = [];
    private readonly Dictionary<string, SpriteSheet> _sheets = [];
    private readonly Dictionary<string, AudioClip?> _sounds = [];
    private readonly List<HashSet<Texture>> _claiming = [];
    private int _scene;
    private bool _decodesAhead;

    public static AssetStore Current => World.Current.Assets;

    /// <summary>The assets folder beside the program or, for a build run from its source tree, that tree's own.</summary>
    public static AssetStore Locate() => Locate(AppContext.BaseDirectory, AppContext.GetData(SourceTreeKey) as string);

    /// <summary>Looks nowhere else: a folder further up may hold anybody's assets.</summary>
    public static AssetStore Locate(string programFolder, string? sourceTree)
    {
        string beside = Path.Combine(programFolder, AssetsFolder);
        if (Directory.Exists(beside))
            return new AssetStore(beside);
        string? own = sourceTree is null ? null : Path.Combine(sourceTree, AssetsFolder);
        if (own is not null && IsWithin(programFolder, sourceTree!) && Directory.Exists(own))
            return new AssetStore(own);
        throw new MissingAssetException(beside);
    }

    /// <summary>Where a file that is neither picture nor sound would lie.</summary>
    public string PathOf(string name) => Path.Combine(folder, name);

    public SpriteSheet Sheet(string path)
    {
        var texture = FindTexture(path) ?? throw new MissingAssetException(path + ".png");
        if (_sheets.TryGetValue(path, out var sheet))
            return sheet;
        string file = FindFile(path + ".json") ?? throw new MissingAssetException(path + ".json");
        return _sheets[path] = new SpriteSheet(texture, SheetData.Parse(File.ReadAllBytes(file)));
    }

    public AudioClip Sound(string path) => FindSound(path) ?? throw new MissingAssetException(path);

    public Texture? FindTexture(string path)
    {
        if (!_textures.TryGetValue(path, out var texture))
            _textures[path] = texture = FindFile(path + ".png") is { } file ? new Texture(path, file) : null;
        if (texture is not null && _claiming.Count == 0)
            texture.KeepUntilScene(_scene);
        else if (texture is not null)
            _claiming.ForEach(claimed => claimed.Add(texture));
        if (_decodesAhead)
            Want(texture);
        return texture;
    }

    public AudioClip? FindSound(string path)
    {
        if (_sounds.TryGetValue(path, out var sound))
            return sound;
        string? file = FindFile(path + ".wav") ?? FindFile(path + ".ogg");
        return _sounds[path] = file is null ? null : new AudioClip(path, file);
    }

    /// <summary>Reads every sound under a folder, so that none is read in the middle of a fight.</summary>
    public IReadOnlyList<AudioClip> LoadSounds(string path)
    {
        string sounds = Path.Combine(folder, path);
        if (!Directory.Exists(sounds))
            throw new MissingAssetException(path);
        return
        [
            .. Directory.EnumerateFiles(sounds, "*", SearchOption.AllDirectories)
                .Select(file => FindSound(Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')))
                .OfType<AudioClip>(),
        ];
    }

    /// <summary>
    /// Sets every picture that the scene and the loaded templates may draw decoding, and from now on each as soon as it is asked for,
    /// so that sheets loaded ahead are ready when they are drawn. Only a host that draws needs to.
    /// </summary>
    public void DecodePictures()
    {
        if (_decodesAhead)
            return;
        _decodesAhead = true;
        foreach (var texture in _textures.Values)
            Want(texture);
    }

    /// <summary>Frees the pixels of pictures that only earlier scenes asked for.</summary>
    public void ReleaseUnused()
    {
        bool hasReleased = false;
        foreach (var texture in _textures.Values)
        {
            if (texture is { Claims: 0 } && texture.LastScene < _scene)
                hasReleased |= texture.Release();
        }

        // Pixels are large objects, which the collector leaves where they lie unless asked; it still chooses its own time.
        if (hasReleased)
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
    }

    internal void BeginScene() => _scene++;

    /// <summary>Loads something that outlives the scene: its pictures are kept until <see cref="Unclaim"/> lets them go.</summary>
    internal (T Loaded, Texture[] Claimed) LoadClaiming<T>(Func<T> load)
    {
        HashSet<Texture> claimed = [];
        _claiming.Add(claimed);
        try
        {
            var loaded = load();
            Claim(claimed);
            return (loaded, [.. claimed]);
        }
        finally
        {
            _claiming.Remove(claimed);
        }
    }

    /// <summary>Keeps the pictures until <see cref="Unclaim"/> lets them go, and sets them decoding ahead if they went.</summary>
    internal void Claim(IEnumerable<Texture> claimed)
    {
        foreach (var texture in claimed)
        {
            texture.Claims++;
            if (_decodesAhead)
                Want(texture);
        }
    }

    /// <summary>The pictures stay until the scene after the last that asked for them, as any scene's would.</summary>
    internal void Unclaim(IEnumerable<Texture> claimed)
    {
        foreach (var texture in claimed)
        {
            texture.Claims--;
            texture.KeepUntilScene(_scene);
        }
    }

    private void Want(Texture? texture)
    {
        if (texture is not null && (texture.Claims > 0 || texture.LastScene >= _scene))
            texture.BeginDecoding();
    }

    private static bool IsWithin(string folder, string tree) => Path.GetFullPath(folder)
        .StartsWith(Path.TrimEndingDirectorySeparator(Path.GetFullPath(tree)) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private string? FindFile(string name) => Path.Combine(folder, name) is var file && File.Exists(file) ? file : null;
}
