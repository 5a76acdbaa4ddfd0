namespace ChordClash.Game;

/// <summary>The templates that may be used now, each with the groups that claim it.</summary>
public static class PrefabSingletonFactory
{
    private static readonly PerRun<ClaimTable<object>> Held = new(() => new ClaimTable<object>("resource", "prefabSingletonFactory"));

    public static void Register(string path, object asset, OwnerResourceEnum owner)
    {
        if (Held.Value.TryGetValue(path, out var entry))
            entry.Merge(owner);
        else
            Held.Value.Add(path, new OwnedObjectForAndroid<object>(asset, owner));
    }

    public static bool InCache(OwnerResourceEnum owner) => Held.Value.Values.Any(entry => entry.HasOwner(owner));

    public static bool IsRegistered(IPrefabable prefabable) => Held.Value.ContainsKey(PathOf(prefabable));

    /// <exception cref="KeyNotFoundException">No group holds that template.</exception>
    public static SceneObject GetPrefabInstance(IPrefabable prefabable) => (SceneObject)Held.Value[PathOf(prefabable)].Value;

    /// <summary>The template's object or one of that object's own components; none when it is neither.</summary>
    public static T? GetPrefabInstance<T>(IPrefabable prefabable)
        where T : class => Held.Value[PathOf(prefabable)].Value switch
        {
            T asset => asset,
            SceneObject template => template.Find<T>(),
            _ => null,
        };

    /// <summary>The template's own component, not a copy's.</summary>
    public static T GetInstance<T>(IPrefabable prefabable)
        where T : class => GetPrefabInstance(prefabable).GetInChildren<T>(includeInactive: true);

    public static void Load(IPrefabable prefabable, OwnerResourceEnum owner)
    {
        if (!IsRegistered(prefabable) && ResourceStore.Current.Load(prefabable.GetPrefabPath()) is { } asset)
            Register(prefabable.GetPrefabPath(), asset, owner);
    }

    public static ResourceRequest BeginLoad(string path) => ResourceStore.Current.BeginLoad(path);

    public static void Unload(string path, OwnerResourceEnum owner)
    {
        if (Held.Value.ContainsKey(path))
            Held.Value.Release(path, owner);
    }

    /// <summary>Drops every template that the group claims, whoever else claims it too.</summary>
    public static void UnloadAll(OwnerResourceEnum owner)
    {
        foreach (var (path, entry) in Held.Value.Where(held => held.Value.HasOwner(owner)).ToArray())
        {
            ResourceStore.Current.Unload(entry.Value);
            Held.Value.Remove(path);
        }
    }

    private static string PathOf(IPrefabable prefabable) => (prefabable ?? throw new ArgumentNullException(nameof(prefabable))).GetPrefabPath();
}
