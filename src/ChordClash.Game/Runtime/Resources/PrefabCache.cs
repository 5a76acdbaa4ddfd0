namespace ChordClash.Game;

/// <summary>Knows which template each type has, and loads it ahead of the scene that needs it.</summary>
public static partial class PrefabCache
{
    private static readonly PerRun<Dictionary<Type, IPrefabable>> Types = new(() => []);
    private static readonly PerRun<AsyncRequestResourceCache?> Requests = new(() => null);

    /// <summary>A type's first registration stands.</summary>
    public static void Register(Type type, IPrefabable prefabable, OwnerResourceEnum owner)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(prefabable);
        if (Types.Value.TryAdd(type, prefabable))
            (Requests.Value ??= new AsyncRequestResourceCache()).Register(prefabable.GetPrefabPath(), PrefabSingletonFactory.BeginLoad(prefabable.GetPrefabPath()), owner);
    }

    public static IPrefabable? Get(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!Types.Value.TryGetValue(type, out var prefabable))
            Log.Warning($"Prefab {type.Name} has not been registered");
        return prefabable;
    }

    public static bool Exists(Type type) => Types.Value.ContainsKey(type);

    /// <summary>Blocks until the pending loads are in, and lets the group claim everything loaded so far.</summary>
    public static void WaitAll(OwnerResourceEnum owner)
    {
        // In a second game a group still claims some templates, while those that it gave up are being loaded again.
        if (Requests.Value is not { } requests || (!requests.HasPending && PrefabSingletonFactory.InCache(owner)))
            return;
        foreach (var (path, asset) in requests.WaitAll(owner))
            PrefabSingletonFactory.Register(path, asset.Value, owner);
    }

    public static void Unload(Type type, OwnerResourceEnum owner)
    {
        if (!Types.Value.Remove(type, out var prefabable))
            return;
        PrefabSingletonFactory.Unload(prefabable.GetPrefabPath(), owner);
        Requests.Value?.Unload(prefabable.GetPrefabPath(), owner);
    }

    public static void UnloadAll(OwnerResourceEnum owner) => PrefabSingletonFactory.UnloadAll(owner);

    /// <summary>Forgets the types and the pending loads. What has been loaded stays.</summary>
    public static void Clear()
    {
        Types.Value.Clear();
        Requests.Value?.Clear();
    }
}
