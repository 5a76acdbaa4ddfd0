namespace ChordClash.Engine;

/// <summary>Whatever a resource path names: a template, an <see cref="AudioClip"/> or a <see cref="Texture"/>.</summary>
public sealed class ResourceStore(ContentCatalogue content, AssetStore assets)
{
    private readonly Dictionary<string, object> _loaded = [];
    private readonly Dictionary<string, Texture[]> _claimed = [];
    private readonly HashSet<string> _resting = [];

    // Made one a step, so that a scene which asks for many ahead does not hold its picture while it makes them all.
    private readonly Queue<ResourceRequest> _pending = [];

    public static ResourceStore Current => World.Current.Resources;

    public object? Load(string path)
    {
        if (_loaded.TryGetValue(path, out object? asset))
        {
            Wake(path);
            return asset;
        }

        // Only a template claims its pictures. A picture loaded by its path is the asking scene's, as the scene's own are: it is kept,
        // and its pixels go after the scenes that ask for it.
        (asset, var claimed) = assets.LoadClaiming(() => content.BuildTemplate(path));
        asset ??= assets.FindSound(path) ?? (object?)assets.FindTexture(path);
        if (asset is null)
        {
            assets.Unclaim(claimed);
            return null;
        }

        _claimed[path] = claimed;
        return _loaded[path] = asset;
    }

    public ResourceRequest BeginLoad(string path)
    {
        var request = new ResourceRequest(() => Load(path));
        if (_loaded.ContainsKey(path))
            request.Finish();
        else
            _pending.Enqueue(request);
        return request;
    }

    /// <summary>Makes the oldest load begun that nothing has asked for yet.</summary>
    internal void LoadNext()
    {
        while (_pending.TryDequeue(out var request))
        {
            if (!request.IsDone)
            {
                request.Finish();
                return;
            }
        }
    }

    /// <summary>Forgets an asset: the next load of its path makes it anew.</summary>
    public void Unload(object asset)
    {
        foreach (var (path, loaded) in _loaded)
        {
            if (loaded == asset)
                Forget(path);
        }
    }

    /// <summary>Forgets everything loaded, so that the pictures which only these templates drew may be let go.</summary>
    public void UnloadAll()
    {
        foreach (string path in _loaded.Keys)
            Forget(path);
    }

    public void ReleaseUnused() => assets.ReleaseUnused();

    /// <summary>
    /// Lets the pictures of every loaded template but those named go after this scene, as a scene's own go, while the templates stay
    /// loaded; a named one whose pictures went has them decoded again, and so does any that is asked for again.
    /// </summary>
    public void KeepPicturesOnlyOf(IEnumerable<string> paths)
    {
        var kept = paths.ToHashSet();
        foreach (var (path, asset) in _loaded)
        {
            if (kept.Contains(path))
                Wake(path);
            else if (asset is SceneObject && _resting.Add(path))
                assets.Unclaim(_claimed[path]);
        }
    }

    private void Wake(string path)
    {
        if (_resting.Remove(path))
            assets.Claim(_claimed[path]);
    }

    private void Forget(string path)
    {
        _loaded.Remove(path);
        if (_claimed.Remove(path, out var claimed) && !_resting.Remove(path))
            assets.Unclaim(claimed);
    }
}
