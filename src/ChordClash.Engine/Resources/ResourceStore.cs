namespace ChordClash.Engine;

/// <summary>Whatever a resource path names: a template, an <see cref="AudioClip"/> or a <see cref="Texture"/>.</summary>
public sealed class ResourceStore(ContentCatalogue content, AssetStore assets)
{
    private readonly Dictionary<string, object> _loaded = [];

    public static ResourceStore Current => World.Current.Resources;

    public object? Load(string path)
    {
        if (_loaded.TryGetValue(path, out object? asset))
            return asset;
        asset = assets.LoadLasting(() => content.BuildTemplate(path) ?? assets.FindSound(path) ?? (object?)assets.FindTexture(path));
        return asset is null ? null : _loaded[path] = asset;
    }

    public ResourceRequest BeginLoad(string path) => new(Load(path));

    /// <summary>Forgets an asset: the next load of its path makes it anew.</summary>
    public void Unload(object asset)
    {
        foreach (var (path, loaded) in _loaded)
        {
            if (loaded == asset)
                _loaded.Remove(path);
        }
    }

    public void ReleaseUnused() => assets.ReleaseUnused();
}
