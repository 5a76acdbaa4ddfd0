namespace ChordClash.Engine;

/// <summary>The baked files of one folder, each read once. A path has forward slashes and no extension.</summary>
public sealed class AssetStore(string folder)
{
    private readonly Dictionary<string, Texture?> _textures = [];
    private readonly Dictionary<string, SpriteSheet> _sheets = [];
    private readonly Dictionary<string, AudioClip?> _sounds = [];
    private int _scene;
    private int _lastingLoads;

    public static AssetStore Current => World.Current.Assets;

    /// <summary>The assets folder beside the program or, in a checkout, above it.</summary>
    public static AssetStore Locate()
    {
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null; above = above.Parent)
        {
            if (Path.Combine(above.FullName, "assets") is var assets && Directory.Exists(assets))
                return new AssetStore(assets);
        }

        throw new MissingAssetException(Path.Combine(AppContext.BaseDirectory, "assets"));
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
        texture?.KeepUntilScene(_lastingLoads > 0 ? int.MaxValue : _scene);
        return texture;
    }

    public AudioClip? FindSound(string path)
    {
        if (_sounds.TryGetValue(path, out var sound))
            return sound;
        string? file = FindFile(path + ".wav") ?? FindFile(path + ".ogg");
        return _sounds[path] = file is null ? null : new AudioClip(path, File.ReadAllBytes(file));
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

    /// <summary>Decodes every picture that the scene and the loaded templates may draw. Only a host that draws needs to.</summary>
    public void DecodePictures()
    {
        List<Texture>? waiting = null;
        foreach (var texture in _textures.Values)
        {
            if (texture is { IsDecoded: false } && texture.LastScene >= _scene)
                (waiting ??= []).Add(texture);
        }

        if (waiting is null)
            return;

        // Make room first: the last scene's pictures are garbage now, and nobody feels a collection in a scene's first frame.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Parallel.ForEach(waiting, texture => texture.Decode());
    }

    /// <summary>Frees the pixels of pictures that only earlier scenes asked for.</summary>
    public void ReleaseUnused()
    {
        foreach (var texture in _textures.Values)
        {
            if (texture?.LastScene < _scene)
                texture.Release();
        }
    }

    internal void BeginScene() => _scene++;

    /// <summary>Loads something that outlives the scene, so that its pictures are kept.</summary>
    internal T LoadLasting<T>(Func<T> load)
    {
        _lastingLoads++;
        try
        {
            return load();
        }
        finally
        {
            _lastingLoads--;
        }
    }

    private string? FindFile(string name) => Path.Combine(folder, name) is var file && File.Exists(file) ? file : null;
}
