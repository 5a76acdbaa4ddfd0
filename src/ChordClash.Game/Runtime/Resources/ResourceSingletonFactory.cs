namespace ChordClash.Game;

/// <summary>Sounds and pictures by path, loaded on first use and kept for the run.</summary>
public static class ResourceSingletonFactory
{
    private static readonly PerRun<Dictionary<string, object?>> Held = new(() => []);

    public static T? GetResourceInstance<T>(IResource resource)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(resource);
        string path = resource.GetResourcePath();
        if (!Held.Value.TryGetValue(path, out object? asset))
            Held.Value[path] = asset = ResourceStore.Current.Load(path);
        return asset as T;
    }
}
